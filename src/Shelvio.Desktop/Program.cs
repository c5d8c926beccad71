/*
 * Main parses the options, then prints the help or the version, or hands over to Play, whose
 * result becomes the exit code: 0 for success, 1 for failure. Errors that stop the start pass
 * through Play to Main, which prints only their message; others thrown once the log exists are
 * written there in full.
 */
using Shelvio.Desktop.Devices;
using Shelvio.Desktop.Files;
using Shelvio.Desktop.Windowing;
using Shelvio.Engine.Platform;
using Shelvio.Game.Data;

namespace Shelvio.Desktop;

/// <summary>Turns a command line into a running game, and a start that cannot work into one clear line.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        try
        {
            var options = Options.Parse(args);
            if (options.ShowHelp)
                Terminal.Say(Options.Usage);
            else if (options.ShowVersion)
                Terminal.Say($"{GameWindow.Title} {DesktopDevice.Version}");
            else
                return Play(options);
            return 0;
        }
        catch (Exception error) when (StopsTheStart(error))
        {
            Terminal.Complain(error.Message);
            return 1;
        }
    }

    private static bool StopsTheStart(Exception error) => error is StartupException or ContentException;

    private static int Play(Options options)
    {
        OpenFileLimit.Check();
        using var signals = new QuitSignals();
        Display.Connect(); // Before the folder is made: a start that cannot show a window should leave nothing behind.
        // Claimed before the log is made, since the log's file lies inside it, and released only
        // after the window and game are disposed and any error below is logged.
        using var folder = DataFolder.Claim(options.DataDir ?? DataFolder.DefaultPath);
        var log = new GameLog(folder.PathOf(GameLog.FileName), TimeProvider.System, Console.Error);
        try
        {
            using var window = new GameWindow(options.Size, log, options.Renderer);
            using var game = new DesktopGame(window, folder, log);
            game.Play(signals.Token);
            // Changes that could not be kept make the exit code 1, even though play ended
            // normally.
            if (game.LostChanges is not { } lost)
                return 0;
            Terminal.Complain(lost);
            return 1;
        }
        catch (Exception error) when (!StopsTheStart(error))
        {
            log.Write(LogLevel.Error, $"The game stopped unexpectedly: {error}");
            return 1;
        }
    }
}
