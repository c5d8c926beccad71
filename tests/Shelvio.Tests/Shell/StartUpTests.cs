/*
 * Checks the way from launch to kitchen, to the home scene and back, along with the timers that
 * run meanwhile. Much of it turns on two clocks: a popup stops game time, while the loading
 * overlay, the second's tick and some delayed actions go by real time. The cases therefore open a
 * popup, run for a measured time and compare what has happened. Log lines serve as evidence where
 * no state can be read.
 */
namespace Shelvio.Tests.Shell;

public sealed class StartUpTests
{
    [Fact]
    public void The_logo_gives_way_to_the_overlay_and_the_kitchen_is_ready_before_that_has_gone()
    {
        using var game = new TestGame();
        game.Launch();
        game.Run(0.9f);
        Assert.NotEmpty(game.Visible<SplashScene>());
        Assert.Null(GameManager.IfPresent);

        game.WaitUntil(() => GameManager.IfPresent?.GameState == EGameState.Gameplay);
        // The game state reaches Gameplay while the overlay is still up; the Start Game event is
        // held back until the overlay has gone.
        Assert.True(LoadingPanel.Instance.IsLoading);
        Assert.Contains("ChangeScene Gameplay Done", game.Log.Lines);
        Assert.DoesNotContain(("Start Game", null), game.Services.Attribution.Events);
        game.Run(1.6f);

        Assert.False(LoadingPanel.Instance.IsLoading);
        Assert.Single(game.Services.Attribution.Events, sent => sent.Name == "Start Game");
        Assert.Equal(60, game.Screen.TargetFrameRate);
        Assert.Empty(game.Log.Warnings);
    }

    [Fact]
    public void The_overlay_takes_its_second_of_real_time_even_when_full_and_is_up_until_its_fade_ends()
    {
        using var game = TestGame.AtLevel(3);
        var panel = LoadingPanel.Instance;
        UIManager.Instance.ShowPopupSetting(); // Game time stands still; the overlay goes by real time.
        panel.StartLoading();
        panel.SetLoadingFill(1);

        // Checked at 0.9, 1.3 and 1.6 seconds: the bar is still up within the first second, then
        // hidden while the fade runs, then loading is over. IsLoading must stay true through the
        // fade.
        panel.StartRoutine(panel.EndLoading());
        game.Run(0.9f);
        Assert.True(panel.loadingFill.Owner.ActiveSelf);
        game.Run(0.4f);
        Assert.True(panel is { IsLoading: true, loadingFill.Owner.ActiveSelf: false });
        game.Run(0.3f);

        Assert.False(panel.IsLoading);
    }

    [Fact]
    public void The_tick_goes_on_under_a_popup_survives_a_faulty_listener_and_makes_up_no_missed_seconds()
    {
        using var game = TestGame.AtLevel(3);
        var ticks = 0;
        // Counts before it throws, so the first tick is included and the later ones show that the
        // listener is still called.
        EventBus.SubscribeForever(Constant.EVENT_TIMER_TICK, () => _ = ++ticks == 1 ? throw new InvalidOperationException() : 0);
        UIManager.Instance.ShowPopupSetting();

        game.Run(3);
        Assert.Equal((3, 0f), (ticks, EventBus.DataOf<float>(Constant.EVENT_TIMER_UPDATE)));
        game.Skip(TimeSpan.FromMinutes(5));
        game.Run(0.9f);

        // Five minutes were skipped, yet there is one new tick and not some 300.
        Assert.Equal(4, ticks);
        Assert.Single(game.Log.TakeErrors());
    }

    [Fact]
    public void The_road_home_and_back_keeps_the_first_managers_and_drops_a_request_made_on_the_way()
    {
        using var game = TestGame.AtLevel(3);
        var manager = GameManager.Instance;
        var keptAlive = KeptAlive(game);

        manager.GoSceneHome();
        // Asked for while the way home is under way, so it must be dropped: the mode stays
        // Campaign.
        manager.PlayGame(EGameplayMode.RandomLevel);
        game.WaitUntil(() => manager.GameState == EGameState.Home || LoadingPanel.Instance.IsLoading);

        Assert.Equal((EGameState.Home, EGameplayMode.Campaign), (manager.GameState, manager.GameplayMode));
        Assert.Null(GameplayManager.IfPresent);
        // A further GameManager was destroyed on arrival, while the first one stays in use.
        Assert.Contains("Destroy GameManager", game.Log.Lines);
        Assert.Equal(1, InterstitialsAskedFor(game));

        // Going home from home is no reason for an interstitial.
        manager.GoSceneHome();
        game.WaitUntil(() => manager.GameState == EGameState.Home);
        Assert.Equal(1, InterstitialsAskedFor(game));

        manager.PlayGame(EGameplayMode.Campaign);
        game.WaitForKitchen();
        // The same kept roots in the same order: the round trip added none and lost none.
        Assert.Equal(keptAlive, KeptAlive(game));
    }

    [Fact]
    public void Under_a_popup_pending_and_real_time_actions_run_and_those_on_game_time_wait()
    {
        using var game = TestGame.AtLevel(3);
        List<string> done = [];
        UIManager.Instance.ShowPopupSetting();
        UIManager.Instance.PendingAction(() => done.Add("pending"));
        GameManager.Instance.DoWaitAction(0.1f, () => done.Add("wait"));
        GameManager.Instance.DoIntervalAction(1.5f, ignoreTimeScale: true, () => done.Add("interval"));

        game.Run(3.2f);
        game.ClosePopup();
        game.Run(0.2f);

        // In 3.2 seconds the interval fires at 1.5 and 3.0. The wait of 0.1 seconds comes last,
        // since its time starts to pass only when the popup closes.
        Assert.Equal(["pending", "interval", "interval", "wait"], done);
    }

    private static int InterstitialsAskedFor(TestGame game) => game.Log.Lines.Count(line => line == "Try Show Inter Ads");

    /// <summary>
    /// Copies the roots into a new list, so a later comparison is with the state at the time of the
    /// call.
    /// </summary>
    private static List<SceneObject> KeptAlive(TestGame game) => [.. game.Runtime.Stage.Roots.Where(root => root.KeptAlive)];
}
