/*
 * Runs each change of scene as a routine: load the scene, wait for it, set up what it needs, and
 * only then set the new game state. GameManager sets Loading before it starts IEGoGameplay or
 * IEReturnHome and turns down further changes while that lasts, so the SetState near the end of
 * each also reopens the way.
 */
namespace Shelvio.Game.Shell;

/// <summary>The roads between the scenes. The game manager sees to it that only one is travelled at a time.</summary>
public sealed class SceneHelper : Singleton<SceneHelper>
{
    private const int FrameRate = 60;

    public void ChangeSceneLoading() => StartRoutine(IEChangeSceneLoading());

    public IEnumerator IEChangeSceneLoading()
    {
        UIManager.IfPresent?.Initialized = false;
        yield return IEChangeScene(Constant.SCENE_LOADING, "Loading");
    }

    public IEnumerator IEGoGameplay()
    {
        yield return IEChangeSceneGameplay();
        yield return IELoadMap();
        yield return UIManager.Instance.IEGamgeInit();

        // Comes before StartGame, so that the kitchen starts with game time running and sound
        // effects allowed; AudioManager plays none while the state is Loading.
        GameManager.Instance.SetState(EGameState.Gameplay);
        GameplayManager.Instance.StartGame();

        // A popup that opened while the kitchen was being set up has had its pause undone by now.
        if (UIManager.Instance.lstOpenningUI.Count > 0)
            GameplayManager.Instance.SetState(EGamePlayState.Pause);
    }

    public IEnumerator IEReturnHome()
    {
        // Already in the loading scene, the panel is only shown again and the scene is not
        // reloaded.
        if (SceneLoader.ActiveScene == Constant.SCENE_LOADING)
            LoadingPanel.Instance.StartLoading();
        else
            yield return IEChangeSceneLoading();

        yield return IEChangeSceneHome();
        yield return UIManager.Instance.IEHomeInit();
        yield return LoadingPanel.Instance.EndLoading();
        // Set after the fade, so no effect plays and no other change of scene begins while the
        // overlay is still up.
        GameManager.Instance.SetState(EGameState.Home);
    }

    public IEnumerator IELoadMap()
    {
        // The manager belongs to the scene just loaded, so it is awaited before its Instance is
        // used.
        yield return GameplayManager.UntilPresent;
        yield return GameplayManager.Instance.IEInit();
    }

    protected override void OnFirstFrame() => Runtime.Current.Host.Screen.TargetFrameRate = FrameRate;

    private static IEnumerator IEChangeSceneHome() => IEChangeScene(Constant.SCENE_MAIN_UI, "Home");

    private static IEnumerator IEChangeSceneGameplay() => IEChangeScene(Constant.SCENE_GAME_PLAY, "Gameplay");

    private static IEnumerator IEChangeScene(string scene, string nameInLog)
    {
        Log.Info($"ChangeScene {nameInLog}");
        var load = SceneLoader.Load(scene);
        yield return Wait.Until(() => load.IsDone);
        Log.Info($"ChangeScene {nameInLog} Done");
    }
}
