using System.Diagnostics;
using Shelvio.Desktop.Windowing;

namespace Shelvio.Tools.Bench;

// What a screen at rest costs the machine: the process's own processor time while the real loop runs at its own pace.
internal sealed partial class Benchmark
{
    private static readonly TimeSpan Watched = TimeSpan.FromSeconds(10);

    /// <summary>Time for an opening, a reveal's first moves or a scene change to be over before the watch starts.</summary>
    private const float SettleSeconds = 2.5f;

    private static readonly WindowSize Large = new(1080, 1920);

    /// <returns>What the untouched kitchen costs.</returns>
    private double MeasureScreensAtRest()
    {
        Require(GameplayManager.Instance.State == EGamePlayState.Running && game.TopPopup is null, "an untouched kitchen");
        var kitchen = MeasureAtRest("cpu_kitchen_pct");

        Popups.ShowPopupPauseGame();
        MeasureAtRest("cpu_paused_pct");
        ClosePopups();

        Popups.ShowPopupShowDish("Pancakes", isNewRecipe: true);
        MeasureAtRest("cpu_reveal_pct");
        ClosePopups();

        game.GoHome();
        MeasureAtRest("cpu_home_pct");
        ReturnToKitchen();
        return kitchen;
    }

    /// <summary>The untouched kitchen in a larger window, which needs larger pictures: a stage of its own for memory.</summary>
    private void MeasureLargeKitchen(double kitchen)
    {
        var small = window.Size;
        window.Resize(Large);
        var large = MeasureAtRest("cpu_kitchen_large_pct");
        window.Resize(small);
        game.Run(1);
        Print("cpu_kitchen_large_vs_small", large / kitchen);
    }

    /// <summary>Percent of one core, as the game's own loop runs with nothing touched.</summary>
    private double MeasureAtRest(string name)
    {
        game.Run(SettleSeconds);
        var process = Process.GetCurrentProcess();
        var (before, clock) = (process.TotalProcessorTime, Stopwatch.StartNew());
        using (var stop = new CancellationTokenSource(Watched))
            game.RunLoop(stop.Token);
        process.Refresh();
        var percent = 100 * (process.TotalProcessorTime - before) / clock.Elapsed;
        Print(name, percent);
        return percent;
    }
}
