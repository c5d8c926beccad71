/*
 * Takes the kitchen from setup to play and offers the timers and lookups that its objects share.
 * IEInit waits for the camera fit and the gameplay screen, announces the level and then sets
 * Running; StartGame adds the tutorial check and the delayed second load. SetState ties game time
 * to the state. Ingredients register by name through AssignIngredientObject, and the tutorial and
 * the drawing order of dragged things read that register. Timed callbacks are routines on this
 * component, built from WaitThen and Repeat.
 */
using System.Globalization;
using Shelvio.Engine.Physics;

namespace Shelvio.Game.Kitchen;

/// <summary>Sets the kitchen up, pauses it, runs its timed waits and knows where everything in it is.</summary>
public sealed partial class GameplayManager : Singleton<GameplayManager>
{
    private const float SecondLoadDelay = 1;

    public required PotObject pot;
    public required ShinkObject shink;
    public required WindowObject window;
    public required SceneObject lockerHint;
    public required SceneObject confetti;
    public SceneObject? progressBarRef;
    public RigidBody? draggingObject;
    public int adsWatched;

    private readonly Dictionary<string, IngredientObject> dicIngredientObject = [];

    public EGamePlayState State { get; private set; }

    /// <summary>The state to return to after a pause.</summary>
    public EGamePlayState LastState { get; private set; }

    public bool Initialized { get; private set; }

    public bool LevelStarted { get; private set; }

    public int LevelId { get; set; }

    /// <summary>Real seconds spent in this kitchen, paused or not.</summary>
    public int TimePlay { get; private set; }

    public IEnumerator IEInit()
    {
        SetState(EGamePlayState.Cinematic);
        var game = GameManager.Instance;
        // Checked before the first wait, so an unsupported mode ends the setup with State at
        // Cinematic and nothing subscribed.
        if (game.GameplayMode is not (EGameplayMode.Campaign or EGameplayMode.RandomLevel))
            throw new ArgumentOutOfRangeException(nameof(game.GameplayMode), game.GameplayMode, "The kitchen has no such mode.");

        yield return ResolutionManager.UntilPresent;
        yield return Wait.Until(static () => ResolutionManager.Instance.Initialized);
        // A TesterLevel of 0 leaves LevelId as it was set beforehand.
        if (game.IsTester && game.TesterLevel > 0)
            LevelId = game.TesterLevel;
        game.Replay = false;

        yield return Wait.Until(static () => UIManager.Instance.uIGameplay.Exists());
        UIManager.Instance.uIGameplay!.Initialize();
        // True before the event goes out, so listeners to EVENT_LEVEL_INITED find the kitchen
        // initialized, though State is still Cinematic.
        Initialized = true;
        EventBus.Subscribe(Constant.EVENT_TIMER_TICK, this, OnTick);
        EventBus.Emit(Constant.EVENT_LEVEL_INITED);
        LogLevelStart();
        SetState(EGamePlayState.Running);

        // Listening comes first: looking for a quest can itself raise the level, and that level needs its quest too.
        EventBus.Subscribe(Constant.ON_LEVEL_UP, this, OnLevelUp);
        OnLevelUp();
    }

    public void StartGame()
    {
        EventBus.Subscribe(Constant.EVENT_ON_PLAYER_INFO_CHANGE, this, CheckTut);

        // Real time, because the cook book waits for this step and may be asked for from inside another popup.
        var assets = AddressableManager.Instance;
        DoWaitAction(SecondLoadDelay, () => StartRoutine(assets.Co_SecondloadSequence()), ignoreTimeScale: true);
    }

    /// <summary>
    /// Pause is kept out of LastState: going from Running to Pause leaves it at Running, the state
    /// to resume. The event comes last, so listeners read the new State and time scale.
    /// </summary>
    public void SetState(EGamePlayState state)
    {
        State = state;
        if (state != EGamePlayState.Pause)
            LastState = state;
        GameTime.Scale = state == EGamePlayState.Pause ? 0 : 1;
        EventBus.Emit(Constant.ON_GAME_STATE_CHANGE);
    }

    /// <summary>Calls back after a while, unless the kitchen is left first.</summary>
    public void DoWaitAction(float time, Action? callback, bool ignoreTimeScale = false) =>
        StartRoutine(WaitThen(Wait.Seconds(time, ignoreTimeScale), callback));

    /// <summary>
    /// The first call comes after one full interval. No handle is returned, so a caller cannot stop
    /// the loop through this method.
    /// </summary>
    public void DoIntervalAction(float time, Action? actionCallback) => StartRoutine(Repeat(time, actionCallback));

    /// <summary>
    /// Despawn gives the ingredient its starting look: a plain one comes straight back through
    /// Spawn, while a product stays hidden until something spawns it. A second ingredient with the
    /// same name replaces the first in the lookup.
    /// </summary>
    public void AssignIngredientObject(IngredientObject ingredient)
    {
        dicIngredientObject[ingredient.Ingredient] = ingredient;
        ingredient.Despawn();
    }

    /// <summary>
    /// Null for a name not registered yet; each ingredient registers in its own IEInit, after its
    /// base setup.
    /// </summary>
    public IngredientObject? GetIngredientObject(string ingredientName) => dicIngredientObject.GetValueOrDefault(ingredientName);

    public IEnumerable<IngredientObject> IngredientObjects => dicIngredientObject.Values;

    public void UpdateAdsWatch() => adsWatched++;

    public void LogQuitLevel() => LogLoss("level_fail");

    private static void OnLevelUp() => CustomerController.Instance.CheckQuest();

    private static IEnumerator WaitThen(Wait wait, Action? callback)
    {
        yield return wait;
        callback?.Invoke();
    }

    /// <summary>
    /// Has no end of its own, so it runs until its routine is stopped, as StopAnimFullSlot does.
    /// </summary>
    private static IEnumerator Repeat(float interval, Action? callback)
    {
        while (true)
            yield return WaitThen(Wait.Seconds(interval), callback);
    }

    private void OnTick() => TimePlay++;

    private void LogLevelStart()
    {
        GameManager.Instance.LogEventByParameters("level_start", new Dictionary<string, object>
        {
            ["level"] = LevelId.ToString(CultureInfo.InvariantCulture),
            ["remaining_coins"] = PlayerResource.Instance.GetCommonResource(ECommonResource.Coin),
        });
        LevelStarted = true;
    }

    private void LogLoss(string eventName) => GameManager.Instance.LogEventByParameters(eventName, new Dictionary<string, object>
    {
        ["level"] = LevelId,
        ["duration_fail"] = TimePlay,
        ["lose_type"] = "out_of_move",
    });
}
