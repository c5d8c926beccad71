/*
 * Prepares a throwaway data folder, builds the window, game and floor on it, runs the benchmark
 * and turns the outcome into an exit code. The outer Run owns the folder and the inner one all
 * that uses it, so these are disposed before the folder is deleted.
 */
using Shelvio.Desktop;
using Shelvio.Desktop.Files;
using Shelvio.Desktop.Windowing;

namespace Shelvio.Tools.Bench;

/// <summary>Runs the benchmark on the desktop game, with a saved game of its own in a temporary folder.</summary>
internal static class BenchCommand
{
    private static readonly WindowSize DefaultSize = new(540, 960);

    public static int Run(string[] options)
    {
        var temporary = Directory.CreateTempSubdirectory("shelvio-bench-");
        try
        {
            return Run(Options.Parse(options).Size ?? DefaultSize, temporary.FullName);
        }
        catch (Exception error) when (error is StartupException or OperationCanceledException)
        {
            // A void measurement throws InvalidOperationException, which the filter above lets
            // through.
            Console.Error.WriteLine($"bench: {error.Message}");
            return 1;
        }
        finally
        {
            temporary.Delete(recursive: true);
        }
    }

    private static int Run(WindowSize size, string dataPath)
    {
        // An interstitial would stop the trips home.
        File.WriteAllText(Path.Combine(dataPath, "remote-config.json"), """{ "show_inter": false }""");

        var log = new RecordingLog();
        // Disposal runs in reverse order: floor, game, window, then the claim on the folder.
        using var folder = DataFolder.Claim(dataPath);
        using var window = new GameWindow(size, log);
        using var desktop = new DesktopGame(window, folder, log);
        using var floor = new Floor(window);
        // With vsync on, frame times would include waiting for the display.
        window.Surface.SetVsync(false);
        Console.WriteLine($"surface: {window.Width}x{window.Height}, {window.Surface.Name}");
        new Benchmark(new WindowedGame(desktop, window), window, floor).Run();

        var errors = log.TakeErrors();
        foreach (var error in errors)
            Console.Error.WriteLine(error);
        return errors is [] ? 0 : 1;
    }
}
