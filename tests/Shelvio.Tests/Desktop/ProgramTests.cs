/*
 * Runs the real program as a separate process and judges it from outside: by its exit code, its
 * output, its log and its data folder. Bad options and impossible surroundings must end in a
 * refusal, which one shared check defines as exit code 1 and a single line of errors. The tests
 * that need a window give the game a display of its own, wait for a line in the log before they
 * act, and stop the game before the final look at the log.
 */
using Shelvio.Desktop.Files;
using Shelvio.Desktop.Windowing;

namespace Shelvio.Tests.Desktop;

public sealed class ProgramTests
{
    [Theory]
    [InlineData("--help", "--renderer NAME")]
    [InlineData("--version", @"^Shelvio \d+\.\d+\.\d+\s*$")]
    public void Questions_are_answered_without_a_display(string option, string answer)
    {
        var outcome = RealGame.Run(option);

        Assert.Equal((0, ""), (outcome.ExitCode, outcome.Errors));
        // The answer is a regular expression, which lets the version test accept any three
        // numbers.
        Assert.Matches(answer, outcome.Output);
    }

    /// <summary>
    /// The arguments are split at spaces, so a case may hold an option and its value. An option
    /// that follows --data-dir is not taken for its value.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "unknown option '--fullscreen'")]
    [InlineData("--data-dir", "--data-dir needs a value")]
    [InlineData("--data-dir --help", "--data-dir needs a value")]
    [InlineData("--size 540", "not '540'")]
    [InlineData("--size 0x960", "not '0x960'")]
    [InlineData("--size 99999x960", "not '99999x960'")]
    [InlineData("--renderer vulkan", "--renderer takes auto, opengl or raster, not 'vulkan'")]
    [InlineData("--renderer", "--renderer needs a value")]
    public void A_bad_option_is_refused_in_one_line(string args, string reason) =>
        AssertRefused(RealGame.Run(args.Split(' ')), reason);

    [Fact]
    public void Too_low_a_limit_on_open_files_is_refused_in_one_line_saying_how_many_are_needed()
    {
        using var folder = new TemporaryFolder();
        // The assembly that holds the window class is the program itself, started here through
        // dotnet.
        var game = typeof(GameWindow).Assembly.Location;

        // Both the soft and the hard limit are set to 128, so the game cannot raise its own to the
        // 256 it needs.
        var outcome = Tool.Run(Tool.Command("prlimit", ["--nofile=128:128", "dotnet", game, "--data-dir", folder["data"]]));

        AssertRefused(outcome, "needs at least 256 open files, and may open only 128");
        // The check comes before the data folder is made, so a refused start leaves no trace.
        Assert.False(Path.Exists(folder["data"]));
    }

    [WindowFact]
    public void A_missing_display_or_an_impossible_data_folder_is_refused_in_one_line_and_leaves_nothing()
    {
        using var game = new RealGame();
        // A plain file stands where the data folder should go.
        File.WriteAllText(game.Data["file"], "");

        // Run gives the program no display, while RunAlongside lets it use this game's, so the
        // second refusal can only be about the folder.
        AssertRefused(RealGame.Run("--data-dir", game.Data["new"]), "no display");
        Assert.False(Path.Exists(game.Data["new"]));
        AssertRefused(game.RunAlongside("--data-dir", game.Data["file"]), "cannot make the data folder");
    }

    [WindowFact]
    public void A_display_of_too_few_colours_is_named_as_such()
    {
        using var game = new RealGame(depth: 8);

        AssertRefused(game.RunAlongside("--data-dir", game.Data["new"]), "the display's colours are too few: it has 8 bits");
        Assert.False(Path.Exists(game.Data["new"]));
    }

    [WindowFact]
    public void A_fault_in_the_content_read_behind_the_splash_is_refused_in_one_line()
    {
        using var game = new RealGame();
        using var copy = new TemporaryFolder();
        var program = ProgramWithDamagedCustomers(copy);

        var outcome = game.RunOther(program, "--data-dir", game.Data.Path, "--size", "540x960");

        AssertRefused(outcome, "content/data/customers.json: ");
        // The one line must name the file, the quest and the dish, enough to find the fault in the
        // table.
        Assert.All(["quest 2", "Grilled Peas"], part => Assert.Contains(part, outcome.Errors));
    }

    /// <summary>
    /// The program with its data tables copied, one of them damaged, and links to all else. The program itself is copied
    /// too: the runtime looks for the content next to the program's real file.
    /// </summary>
    private static string ProgramWithDamagedCustomers(TemporaryFolder copy)
    {
        var home = Path.GetDirectoryName(typeof(GameWindow).Assembly.Location)!;
        var program = Path.GetFileName(typeof(GameWindow).Assembly.Location);
        // Made as real folders before the links; were content/data a link, the damaged table would
        // be written into the real one.
        Directory.CreateDirectory(copy["content/data"]);
        // The first pass links what lies beside the program, the second what lies in content. An
        // entry content/fonts, say, is linked under that same name.
        foreach (var (from, to) in new[] { ("", ""), ("content", "content") })
        {
            foreach (var entry in Directory.EnumerateFileSystemEntries(Path.Combine(home, from)))
            {
                var name = Path.Combine(to, Path.GetFileName(entry));
                // Left out are the two folders made above and the program, which is copied below.
                if (name is not ("content" or "content/data") && Path.GetFileName(entry) != program)
                    File.CreateSymbolicLink(copy[name], entry);
            }
        }
        File.Copy(Path.Combine(home, program), copy[program]);
        foreach (var table in Directory.EnumerateFiles(Path.Combine(home, "content", "data")))
            File.Copy(table, copy[Path.Combine("content", "data", Path.GetFileName(table))]);

        var customers = copy["content/data/customers.json"];
        // The JSON stays well formed; just the dish becomes one that is not known. Should the
        // table stop using the old name, nothing would be replaced and the test would lose its
        // fault.
        File.WriteAllText(customers, File.ReadAllText(customers).Replace("\"Grilled Cheese\"", "\"Grilled Peas\""));
        return copy[program];
    }

    [WindowFact]
    public void A_second_start_is_refused_and_touches_nothing_until_the_first_has_died()
    {
        using var game = new RealGame().Start();
        // A frozen game writes nothing, so any change between the two snapshots would come from
        // the second start. It also shows that a game which no longer responds still counts as
        // running.
        game.Freeze();
        var before = Snapshot();

        AssertRefused(game.RunAlongside("--data-dir", game.Data.Path), "already running");
        Assert.Equal(before, Snapshot());

        // Killed outright, the game cannot tidy up after itself, and still the next start must not
        // be refused.
        game.Stop("KILL");
        Assert.Equal(0, game.Start().Stop());

        // Names and write times in a fixed order, so that a file added, removed or rewritten makes
        // the lists differ.
        List<(string, DateTime)> Snapshot() =>
            [.. Directory.GetFiles(game.Data.Path).Order().Select(path => (path, File.GetLastWriteTimeUtc(path)))];
    }

    /// <summary>
    /// The cases are working OpenGL, a display without it, and a display whose driver cannot be
    /// loaded. The last two must fall back to raster and still quit with 0.
    /// </summary>
    [WindowTheory]
    [InlineData("TERM", true, false)]
    [InlineData("INT", false, false)]
    [InlineData("TERM", true, true)]
    public void It_starts_with_or_without_OpenGL_and_quits_cleanly_on_a_signal(string signal, bool openGl, bool brokenDriver)
    {
        using var game = new RealGame(openGl);
        game.Arguments.AddRange(["--renderer", "opengl"]); // Tried even where no graphics card shows, as on a test machine.
        if (brokenDriver)
            game.Environment["LIBGL_DRIVERS_PATH"] = game.Data["no drivers"]; // An X error inside OpenGL, were it not caught.
        game.Start();
        game.WaitForLog("Sound through dummy");
        game.Drag(new Vector2(20, 500), new Vector2(700, 500));

        Assert.Equal(0, game.Stop(signal));

        Assert.Contains(openGl && !brokenDriver ? "Window 540x960" : "Window 540x960 on x11, drawn by raster", game.Log);
        // The reason for falling back is logged in exactly the cases where OpenGL could not be
        // used.
        Assert.Equal(!openGl || brokenDriver, game.Log.Contains("so the game draws by raster"));
        Assert.Contains("Quit.", game.Log);
        Assert.DoesNotContain("[Error]", game.Log);
    }

    [WindowFact]
    public void A_lost_display_saves_logs_one_line_says_one_line_and_ends()
    {
        using var game = new RealGame().Start();
        // The game must be fully in the kitchen before its file is deleted and its display taken
        // away.
        game.WaitForLog("ChangeScene Gameplay Done");
        File.Delete(game.Data[FilePreferenceStore.FileName]); // Only a save at the end can bring it back.

        var (exitCode, errors) = game.LoseDisplay();

        Assert.Equal((1, "shelvio: the display has gone; the game was saved"), (exitCode, errors.Trim()));
        Assert.EndsWith("The display has gone; the game was saved and ends.", game.Log.Trim(), StringComparison.Ordinal);
        // The record can be read again, so the file deleted above was written once more at the
        // end.
        Assert.NotNull(game.Record("player_info"));
    }

    [WindowFact]
    public void A_window_made_larger_than_its_display_is_drawn_at_the_display_size()
    {
        using var game = new RealGame().Start();
        game.WaitForLog("ChangeScene Gameplay Done");

        game.Resize(20000, 20000);

        // 1280x1280 is the size of the test's display, not a limit of the game.
        game.WaitForLog("The window was 20000x20000, more than the display shows; it is drawn at 1280x1280.");
        Assert.Equal(0, game.Stop());
    }

    [WindowTheory]
    [InlineData("opengl", "drawn by OpenGL")]
    [InlineData("auto", "OpenGL would be done by the processor, which costs more")]
    [InlineData("raster", "drawn by raster")]
    public void The_renderer_asked_for_draws_the_kitchen(string renderer, string said)
    {
        using var game = new RealGame();
        game.Arguments.AddRange(["--renderer", renderer]);
        game.Start();
        game.WaitForLog("ChangeScene Gameplay Done");

        Assert.Equal(0, game.Stop());
        Assert.Contains(said, game.Log);
        // With auto, OpenGL is tried, found to run on the processor and given up, so the log has
        // the trial line but not the OpenGL one.
        Assert.Equal(renderer == "opengl", game.Log.Contains("drawn by OpenGL"));
        Assert.Equal(renderer != "raster", game.Log.Contains("Drawing with")); // Raster does not even try OpenGL.
        Assert.DoesNotContain("[Error]", game.Log);
    }

    /// <summary>
    /// The final line break is trimmed before splitting, or it would count as a second line.
    /// Silence fails too, as an empty line does not contain the reason.
    /// </summary>
    private static void AssertRefused(Outcome outcome, string reason)
    {
        Assert.Equal(1, outcome.ExitCode);
        Assert.Contains(reason, Assert.Single(outcome.Errors.TrimEnd().Split('\n')));
    }
}
