using Shelvio.Game.Authoring;

namespace Shelvio.Game.Shell;

/// <summary>Where the game begins.</summary>
public static class ShelvioApp
{
    private const string SplashSceneName = "Splash";

    /// <summary>
    /// Checks the content, names the scenes and opens the first, in the current runtime. With workers, the content is read
    /// behind the splash instead, and a fault in it ends the step that would have built the loading scene.
    /// </summary>
    public static void Start()
    {
        var usesWorkers = Runtime.Current.Host.UsesWorkers;
        if (!usesWorkers)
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

        SceneLoader.Define(SplashSceneName, usesWorkers ? BuildSplashWithWorkers : StartScenes.BuildSplash);
        SceneLoader.Define(Constant.SCENE_LOADING, StartScenes.BuildLoading, GameContent.IsRead);
        SceneLoader.Define(Constant.SCENE_GAME_PLAY, KitchenScene.Build);
        SceneLoader.Define(Constant.SCENE_MAIN_UI, HomeScene.Build);
        SceneLoader.Load(SplashSceneName);
    }

    private static void BuildSplashWithWorkers()
    {
        StartScenes.BuildSplash();
        new SceneObject(nameof(BehindTheSplash)).Add(new BehindTheSplash());
    }
}
