namespace Shelvio.Game.Shell;

/// <summary>Starts the game, drives its two clock events, guards scene changes and is the door to the preference store.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    private const float TickSeconds = 1;

    /// <summary>Switched on by a hidden gesture in the settings, and never saved.</summary>
    public bool IsTester;

    public int TesterLevel = -1;

    public bool Initilized { get; private set; }

    public EGameState GameState { get; private set; }

    public EGameplayMode GameplayMode { get; private set; }

    public bool Replay { get; set; }

    /// <summary>A development run: the tester flag survives start-up, and no interstitials show.</summary>
    public bool IsEditor { get; init; }

    public bool IsIOS { get; init; }

    /// <summary>The length of the quest line.</summary>
    public int MaxLevel { get; private set; }

    public void PlayGame(EGameplayMode gameMode)
    {
        if (GameState == EGameState.Loading)
            return;
        GameplayMode = gameMode;
        GoSceneGameplay();
    }

    public void GoSceneHome()
    {
        if (GameState == EGameState.Loading)
            return;

        var leavingKitchen = GameState == EGameState.Gameplay;
        SetState(EGameState.Loading);
        if (leavingKitchen)
            ShowInterAds(null, EAdsInterPlacement.Cooking);
        StartRoutine(SceneHelper.Instance.IEReturnHome());
    }

    /// <summary>Any state but Loading also lets game time run.</summary>
    public void SetState(EGameState gameState)
    {
        GameState = gameState;
        if (gameState != EGameState.Loading)
            GameTime.Scale = 1;
    }

    public string GetString(string key, string defaultValue) => Runtime.Current.Host.Preferences.GetString(key, defaultValue);

    /// <summary>On disk when it returns; inside the frame event, when that ends.</summary>
    public void SetString(string key, string value)
    {
        var store = Runtime.Current.Host.Preferences;
        store.SetString(key, value);
        store.Flush();
    }

    public void DoWaitAction(float time, Action? actionComplete) => StartRoutine(IEWaitAction(time, actionComplete));

    public void DoIntervalAction(float time, bool ignoreTimeScale, Action? actionCallback) =>
        StartRoutine(IEIntervalAction(time, ignoreTimeScale, actionCallback));

    protected override void OnFirstFrame() => StartRoutine(IEStartUp());

    protected override void OnFrame()
    {
        if (!Initilized)
            return;

        // The records written in one frame belong together: a claim and the coins it paid, for one.
        var store = Runtime.Current.Host.Preferences;
        store.BeginBatch();
        EventBus.Emit(Constant.EVENT_TIMER_UPDATE, GameTime.DeltaTime);
        store.EndBatch();
    }

    protected override void OnSuspended() => SavedControllers.SavePending();

    protected override void OnQuit() => SavedControllers.SavePending();

    private static IEnumerator IEWaitAction(float time, Action? action)
    {
        yield return Wait.Seconds(time);
        action?.Invoke();
    }

    private static IEnumerator IEIntervalAction(float time, bool ignoreTimeScale, Action? action)
    {
        while (true)
        {
            yield return Wait.Seconds(time, ignoreTimeScale);
            Log.Guard(action);
        }
    }

    private void GoSceneGameplay()
    {
        if (GameState == EGameState.Loading)
            return;
        SetState(EGameState.Loading);
        StartRoutine(SceneHelper.Instance.IEGoGameplay());
    }

    private void OnTick()
    {
        if (Initilized)
            EventBus.Emit(Constant.EVENT_TIMER_TICK);
    }
}
