/*
 * Takes one game session through a fixed series of stages and prints a figure for each. The order
 * matters: first openings come before anything has warmed the popups up, and the ordinary memory
 * peak is read before the large window raises it. The stages share the game, window and floor
 * passed in, and those that go home return to the kitchen for the next one. Require stops the run
 * with an exception when the game is not in the state that a figure depends on.
 */
using System.Diagnostics;
using System.Globalization;
using Shelvio.Desktop.Windowing;
using Shelvio.Game.Services;

namespace Shelvio.Tools.Bench;

/// <summary>One visit to the whole game, which prints what it measures as "name: value" lines.</summary>
internal sealed partial class Benchmark(WindowedGame game, GameWindow window, Floor floor)
{
    private const int Trips = 50;
    private const double Megabyte = 1024 * 1024;

    public void Run()
    {
        MeasureStart();
        var worstOpen = MeasureFirstOpenings(); // Before anything else has had the chance to warm them up.
        UnlockEverything();
        MeasureKitchen();
        MeasureCookBook();
        Print("worst_open_ms", worstOpen.Milliseconds);
        Print("worst_open_vs_later", worstOpen.VsLater);
        MeasureQuietFrames();
        MeasurePresses();
        // Kept as the divisor for the large window's figure at the end.
        var kitchen = MeasureScreensAtRest();
        VisitRemainingScreens();
        // The process's peak never falls, so this must be read before the large window; the second
        // reading covers the whole run.
        Print("peak_rss_mb", PeakMegabytes());
        MeasureGrowth();
        MeasureLargeKitchen(kitchen);
        Print("peak_rss_large_mb", PeakMegabytes());
    }

    /// <summary>From the start of the process, runtime and all, as a player who starts the game waits.</summary>
    private static double SinceProcessStart() => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

    private static double PeakMegabytes() => Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;

    /// <summary>
    /// The invariant culture keeps the decimal point on every machine. At most two decimals are
    /// printed, so 0.004 comes out as 0.
    /// </summary>
    private static void Print(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.##}"));

    private static void Require(bool condition, string what)
    {
        if (!condition)
            throw new InvalidOperationException($"The measurement is void: it needs {what}.");
    }

    private static (double Resident, double Managed) SettledMegabytes()
    {
        // The forced collection comes first, so that the working set is read after the garbage is
        // gone.
        var managed = GC.GetTotalMemory(forceFullCollection: true);
        return (Environment.WorkingSet / Megabyte, managed / Megabyte);
    }

    private void MeasureStart()
    {
        // This clock runs on through the whole method: kitchen_ready_s and overlay_gone_s both
        // count from just before the first frame, not from the stage before.
        var clock = Stopwatch.StartNew();
        game.RunFirstFrame();
        Print("first_frame_ms", clock.Elapsed.TotalMilliseconds);
        Print("start_to_first_frame_ms", SinceProcessStart());

        Print("splash_worst_ms", game.SlowestFrameOf(() =>
        {
            // The tables are read behind the splash, and the saved game is first read well after it.
            game.WaitUntil(GameContent.IsRead);
            // Needs the tables, because the number of quests is taken from them, and must come
            // before the game reads its preferences.
            WriteSavedGame();
            game.WaitUntil(() => SceneLoader.ActiveScene == Constant.SCENE_LOADING);
        }));
        Print("loading_worst_ms", SlowestFrameUntil(() => GameManager.Instance.GameState == EGameState.Gameplay));
        Print("kitchen_ready_s", clock.Elapsed.TotalSeconds);
        Print("start_to_kitchen_ms", SinceProcessStart());
        Print("overlay_worst_ms", SlowestFrameUntil(() => !LoadingPanel.Instance.IsLoading));
        Print("overlay_gone_s", clock.Elapsed.TotalSeconds);
        // Assets still loading in the background would otherwise disturb the stages that follow.
        game.WaitUntil(() => AddressableManager.Instance.AllAssetsLoaded);

        double SlowestFrameUntil(Func<bool> done) => game.SlowestFrameOf(() => game.WaitUntil(done));
    }

    // One quest is left, so that there is a talk to open.
    private void WriteSavedGame() =>
        new SavedGame(GameContent.Load().Customers.lstCustomerQuests.Count) { Coins = 12_500, Cooked = 1 }
            .WriteTo(game.Runtime.Host.Preferences);

    private void UnlockEverything()
    {
        var recipes = DataSystem.Instance.dataRecipe;
        RecipeController.Instance.UnlockAllIngredient();
        foreach (var dish in Enum.GetValues<EDishType>().SelectMany(recipes.GetAllRecipeName))
            RecipeController.Instance.UnlockRecipe(dish, []);
        // Clears whatever popups are up before the lockers are opened and the ingredients fetched.
        ClosePopups();

        game.OpenLockers();
        foreach (var name in recipes.dictIngredientConfigs.Keys)
            game.Fetch(name);
        game.Run(1);
        // The kitchen figures are meant for a full room, so a single missing ingredient voids the
        // run.
        Require(recipes.dictIngredientConfigs.Keys.All(name => game.Ingredient(name).IsVisible), "every ingredient on show");
    }

    private void VisitRemainingScreens()
    {
        IronSourceManager.Instance.ShowRewardedAd(null);
        DismissAd();
        // Called directly, this is expected to bring up an ad although the bench's remote config
        // has show_inter off.
        IronSourceManager.Instance.ShowInterstitialAd(null);
        DismissAd();

        game.Tap(game.GoHome().homeToggleButtons[0]);
        game.Run(1);
        ReturnToKitchen();

        void DismissAd()
        {
            var ad = game.WaitFor<AdScreen>();
            game.Run(0.5f);
            game.Tap(ad.close);
            game.WaitUntil(() => !ad.IsVisible);
        }
    }

    /// <summary>
    /// Compares settled memory before and after fifty round trips between home and kitchen. Both
    /// screens were visited earlier, so what they load only once is not counted as growth. A
    /// negative figure means that memory was given back.
    /// </summary>
    private void MeasureGrowth()
    {
        var before = SettledMegabytes();
        for (var trip = 0; trip < Trips; trip++)
        {
            game.GoHome();
            ReturnToKitchen();
        }

        var after = SettledMegabytes();
        Print("growth_managed_mb", after.Managed - before.Managed);
        Print("growth_mb", after.Resident - before.Resident);
    }

    private void ReturnToKitchen()
    {
        GameManager.Instance.PlayGame(EGameplayMode.Campaign);
        // Starting play is not enough: callers go on at once to use or leave the kitchen, so this
        // waits until it is there.
        game.WaitForKitchen();
    }
}
