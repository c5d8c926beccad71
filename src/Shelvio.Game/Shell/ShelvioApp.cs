using Shelvio.Game.Authoring;

namespace Shelvio.Game.Shell;

/// <summary>Where the game begins.</summary>
public static class ShelvioApp
{
    private const string SplashSceneName = "Splash";

    /// <summary>Checks the content, names the scenes and opens the first, in the current runtime.</summary>
    public static void Start()
    {
        GameContent.Load();
        Languages.Register();
        Camera.Main.Background = Palette.Wall;
        SortingLayers.Define(
            Constant.SORTING_ODER_Default,
            Constant.SORTING_ODER_Background,
            Constant.SORTING_ODER_Object_Low,
            Constant.SORTING_ODER_Object,
            Constant.SORTING_ODER_Object_High,
            Constant.SORTING_ODER_Fx,
            Constant.SORTING_ODER_UI,
            Constant.SORTING_ODER_UI_FX);

        SceneLoader.Define(SplashSceneName, StartScenes.BuildSplash);
        SceneLoader.Define(Constant.SCENE_LOADING, StartScenes.BuildLoading);
        SceneLoader.Define(Constant.SCENE_GAME_PLAY, KitchenScene.Build);
        SceneLoader.Define(Constant.SCENE_MAIN_UI, HomeScene.Build);
        SceneLoader.Load(SplashSceneName);
        if (Runtime.Current.Host.UsesWorkers)
            Runtime.Current.Get<WarmUp>().Start();
    }
}
