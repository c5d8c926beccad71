/*
 * Runs the real program as a client of a headless Wayland compositor and judges its drawing by the
 * protocol lines it prints. TracedGame puts a save in the data folder and turns the trace on, both
 * before Start; from then on the lines arrive on standard error, and Trace parses all that has
 * gathered so far at each call. No pointer reaches the program here, so the tests only wait, read
 * and stop it with a signal.
 */
using Shelvio.Desktop.Files;
using Shelvio.Engine.Storage;

namespace Shelvio.Tests.Desktop;

public sealed class WaylandWindowTests
{
    private const int Area = RealGame.Width * RealGame.Height;
    private const double MostFramesASecond = 62;
    /// <summary>
    /// Of 540 x 960 = 518,400 pixels, this allows 103,680 changed in an average commit.
    /// </summary>
    private const double MostChangedShare = 0.2;
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Watched = TimeSpan.FromSeconds(2);

    [WindowFact]
    public void The_kitchen_opens_at_the_asked_size_sends_only_what_moves_while_at_rest_and_quits_on_a_signal()
    {
        using var game = TracedGame(new HeadlessCompositor());
        // Start applies these variables after its own, so this replaces the "dummy" driver that
        // the other games get.
        game.Environment["SDL_AUDIO_DRIVER"] = ""; // Every sound library gets its say, and none may be heard.
        game.Start();
        game.WaitForLog("ChangeScene Gameplay Done");
        Thread.Sleep(Settling);

        // Times come from the trace's own clock. If the last commit is at 5000 ms, the wait ends
        // with a commit after 7000, which proves that the stretch from 5000 to 7000 is complete.
        var from = Trace(game).Commits[^1].Milliseconds;
        game.WaitUntil(() => Trace(game).Commits[^1].Milliseconds > from + Watched.TotalMilliseconds, "two seconds of frames");
        var resting = Trace(game).After(from, Watched);

        Assert.Contains($"Window {RealGame.Width}x{RealGame.Height} on wayland, drawn by raster in shared memory.", game.Log);
        Assert.Equal((RealGame.Width, RealGame.Height), Trace(game).Buffers[^1]);

        // The pot breathes and its steam rises, which takes up to a tenth of the window, at the game's own pace at most.
        Assert.InRange(resting.Count, 1, Watched.TotalSeconds * MostFramesASecond);
        // Average throws on an empty list, so the count above must be checked first.
        Assert.InRange(resting.Average(commit => (double)commit.ChangedPixels) / Area, 0, MostChangedShare);

        Assert.Equal(0, game.Stop());
        Assert.Contains("Quit.", game.Log);
        Assert.DoesNotContain("[Error]", game.Log);
        Assert.DoesNotContain(game.Errors, line => !WaylandTrace.IsTrace(line));
    }

    [WindowFact]
    public void A_desktop_that_gives_the_window_another_size_gets_it_drawn_whole_at_that_size()
    {
        // Unlike the 540 x 960 that Start asks for, so a pass shows that the size came from the
        // compositor.
        const int width = 600, height = 1000;
        using var game = TracedGame(new HeadlessCompositor(HeadlessCompositor.Kiosk, width, height));
        game.Start();
        game.WaitForLog("ChangeScene Gameplay Done");

        var trace = Trace(game);
        Assert.Contains($"Window {width}x{height} on wayland", game.Log);
        Assert.Equal((width, height), trace.Buffers[^1]);
        // Commits without damage are passed over; the first with any must cover 600 x 1000 =
        // 600,000 pixels, after cutting to the newest buffer.
        Assert.Equal(width * height, trace.Commits.First(commit => commit.ChangedPixels > 0).ChangedPixels);
        Assert.Equal(0, game.Stop());
        Assert.DoesNotContain("[Error]", game.Log);
    }

    /// <summary>A game past the tutorial, which says all it asks of the compositor.</summary>
    private static RealGame TracedGame(HeadlessCompositor compositor)
    {
        var game = RealGame.OnWayland(compositor);
        using (var headless = new TestGame())
        {
            headless.Start(new SavedGame(Level: 6));
            // The same folder goes to the program as --data-dir, so the save has to be there
            // before the caller starts it.
            new SavedGame(Level: 6).WriteTo(new FilePreferenceStore(game.Data.Path, headless.Log, TimeProvider.System));
        }
        File.WriteAllText(game.Data["remote-config.json"], """{ "show_inter": false }""");
        game.Environment[WaylandTrace.Variable] = WaylandTrace.Value;
        return game;
    }

    /// <summary>
    /// Errors hands out a copy taken under a lock, so this may be called while the program is still
    /// printing.
    /// </summary>
    private static WaylandTrace Trace(RealGame game) => WaylandTrace.Read(game.Errors);
}
