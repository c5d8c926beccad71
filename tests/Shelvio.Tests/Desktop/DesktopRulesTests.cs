/*
 * Tests the desktop's files, frame pacing, window size and page addresses, using real files in
 * temporary folders and a clock that moves only when told. Disk trouble is staged with links,
 * missing folders and a device that refuses writes, to show that the game goes on and what it
 * keeps. Tests make the folders, clocks and logs they need, so they hand no state to one another.
 */
using System.Text.Json.Nodes;
using Microsoft.Extensions.Time.Testing;
using Shelvio.Desktop;
using Shelvio.Desktop.Devices;
using Shelvio.Desktop.Files;
using Shelvio.Desktop.Services;
using Shelvio.Desktop.Windowing;
using Shelvio.Engine.Platform;

namespace Shelvio.Tests.Desktop;

public sealed class DesktopRulesTests
{
    [Fact]
    public void A_bounded_file_keeps_the_newest_whole_lines_across_restarts()
    {
        using var folder = new TemporaryFolder();

        // A new object for each line stands for a restart. A line takes 3 bytes with its line end,
        // so three fit in 10: 16 to 18 fill one file, 19 starts the next, and older lines are
        // gone.
        for (var line = 10; line < 20; line++)
            new BoundedFile(folder["a.log"], maxBytes: 10).TryAppendLine($"{line}");

        Assert.Equal("16\n17\n18\n", File.ReadAllText(folder["a.old.log"]));
        Assert.Equal("19\n", File.ReadAllText(folder["a.log"]));
        Assert.False(new BoundedFile(folder["gone/a.log"]).TryAppendLine("lost"));
    }

    [Theory]
    [MemberData(nameof(OddFiles.Kinds), MemberType = typeof(OddFiles))]
    public void Only_plain_files_of_a_sane_size_are_read(string kind)
    {
        using var folder = new TemporaryFolder();
        OddFiles.Plant(folder["remote-config.json"], kind);
        File.WriteAllText(folder["reminder.json"], "{}");

        Assert.ThrowsAny<IOException>(() => OddFiles.Within(() => new WatchedFile(folder["remote-config.json"]).Read()));
        Assert.Equal("{}", new WatchedFile(folder["reminder.json"]).Read());
        Assert.Null(new WatchedFile(folder["missing.json"]).Read());
    }

    [Fact]
    public void A_log_that_is_a_link_is_moved_aside_once_said_so_and_never_written_through()
    {
        using var folder = new TemporaryFolder();
        using var elsewhere = new TemporaryFolder();
        File.WriteAllText(elsewhere["victim"], "mine\n");
        File.CreateSymbolicLink(folder["game.log"], elsewhere["victim"]);
        var log = new GameLog(folder["game.log"], new FakeTimeProvider(), TextWriter.Null);

        log.Write(LogLevel.Info, "a line");
        log.Write(LogLevel.Info, "another");

        Assert.Equal("mine\n", File.ReadAllText(elsewhere["victim"]));
        Assert.Equal(elsewhere["victim"], new FileInfo(folder["game.damaged.log"]).LinkTarget);
        // Cuts off the time stamp: the slice starts at the space before the first bracket.
        var lines = File.ReadAllLines(folder["game.log"]).Select(line => line[(line.IndexOf('[') - 1)..]);
        Assert.Equal([" [Warning] game.log was not a plain file (kept as game.damaged.log).", " [Info] a line", " [Info] another"], lines);
    }

    [Fact]
    public void A_terminal_that_cannot_be_written_costs_the_game_nothing()
    {
        using var folder = new TemporaryFolder();
        // Writes to this Linux device fail as on a full disk. With no buffer here and AutoFlush on
        // the writer, the failure comes up inside log.Write and not later.
        using var device = new FileStream("/dev/full", FileMode.Open, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        var log = new GameLog(folder["game.log"], new FakeTimeProvider(), new StreamWriter(device) { AutoFlush = true });

        log.Write(LogLevel.Error, "the disk is full");
        log.Write(LogLevel.Warning, "and stays full");

        Assert.EndsWith("[Warning] and stays full\n", File.ReadAllText(folder["game.log"]), StringComparison.Ordinal);
    }

    [Fact]
    public void At_most_a_thousand_events_wait_for_a_failing_disk_the_newest_kept()
    {
        using var folder = new TemporaryFolder();
        var events = new EventFile(folder["gone/analytics.jsonl"], new FakeTimeProvider(), new RecordingLog());

        for (var number = 0; number < EventFile.MostWaiting + 5; number++)
            events.Append($"e{number}", new { });
        Directory.CreateDirectory(folder["gone"]);
        events.Retry();

        var written = File.ReadLines(folder["gone/analytics.jsonl"]).Select(line => JsonNode.Parse(line)!["event"]!.GetValue<string>());
        // Five more than the limit were appended while the folder was missing, so e0 to e4 were
        // dropped and the rest is written in order.
        Assert.Equal(Enumerable.Range(5, EventFile.MostWaiting).Select(number => $"e{number}"), written);
    }

    [Fact]
    public void A_failing_event_file_is_reported_once_and_its_events_wait_for_the_disk()
    {
        using var folder = new TemporaryFolder();
        var log = new RecordingLog();
        var events = new EventFile(folder["gone/analytics.jsonl"], new FakeTimeProvider(), log);

        foreach (var name in new[] { "one", "two", "three" })
            events.Append(name, new { });
        Directory.CreateDirectory(folder["gone"]);
        // This append finds the folder and must write the three waiting events before its own.
        events.Append("four", new { });

        var written = File.ReadLines(folder["gone/analytics.jsonl"]).Select(line => JsonNode.Parse(line)!["event"]!.GetValue<string>());
        Assert.Equal(["one", "two", "three", "four"], written);
        Assert.Equal(["Could not write analytics.jsonl, and will keep trying."], log.TakeErrors());
        Assert.Contains("Wrote analytics.jsonl again.", log.Lines);
    }

    [Fact]
    public void A_folder_is_held_by_one_game_even_where_no_lock_file_can_be_made()
    {
        using var folder = new TemporaryFolder();
        Directory.CreateDirectory(folder["game.lock"]); // Stands in for a read-only folder, which does not stop root.

        // The second claim must fail although no lock file can lie at that path; once the first is
        // disposed, the folder can be claimed again.
        using (DataFolder.Claim(folder.Path))
            Assert.Contains("already running", Assert.Throws<StartupException>(() => DataFolder.Claim(folder.Path)).Message);
        DataFolder.Claim(folder.Path).Dispose();
    }

    [Fact]
    public void The_pacer_makes_up_for_oversleeping_but_not_for_a_slow_frame()
    {
        var clock = new FakeTimeProvider();
        var pacer = new FramePacer(clock);

        // At 50 frames a second one is due every 20 ms. The first ends at 5 and rests 15; the
        // second ends at 27, after 2 ms of oversleep, and rests 13 until 40; the third ends at
        // 527, far too late, and rests 0. The count starts afresh there, so the fourth, at 532,
        // rests 15 until 547.
        Assert.Equal([15, 13, 0, 15], [Frame(5), Frame(15 + 2 + 5), Frame(500), Frame(5)]);

        double Frame(int millisecondsSinceLast)
        {
            clock.Advance(TimeSpan.FromMilliseconds(millisecondsSinceLast));
            return pacer.RestAfterFrame(framesPerSecond: 50).TotalMilliseconds;
        }
    }

    [Fact]
    public void A_frame_for_a_press_leaves_the_pace_as_it_was()
    {
        var clock = new FakeTimeProvider();
        var pacer = new FramePacer(clock);
        pacer.RestAfterFrame(framesPerSecond: 50);

        clock.Advance(TimeSpan.FromMilliseconds(8));
        Assert.Equal(12, pacer.RestUntilDue().TotalMilliseconds);
        clock.Advance(TimeSpan.FromMilliseconds(15));
        Assert.Equal(TimeSpan.Zero, pacer.RestUntilDue());
        // The first frame, at 0, set the next for 20, so the rest was 12 at 8 and zero at 23. The
        // frame now ending rests 17 until 40, not 20 until 43: asking did not move the beat.
        Assert.Equal(17, pacer.RestAfterFrame(framesPerSecond: 50).TotalMilliseconds);
    }

    /// <summary>
    /// The height is nine tenths of the display's, 1080 giving 972, and the width 9/16 of that; on
    /// a narrow display the width sets the limit, 900 giving 810. For 800 by 600 that would be 304
    /// by 540, so a least size of 360 by 640 applies instead.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 547, 972)]
    [InlineData(900, 2400, 810, 1440)]
    [InlineData(800, 600, 360, 640)]
    public void The_window_fits_the_display(int displayWidth, int displayHeight, int width, int height) =>
        Assert.Equal(new WindowSize(width, height), WindowSize.Fitting(displayWidth, displayHeight));

    /// <summary>
    /// The last address parses only as a relative Uri, so IsPage must refuse that kind and not
    /// throw on it.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("file:///tmp/page.html", true)]
    [InlineData("ssh://example.org", false)]
    [InlineData("--new-window", false)]
    public void Only_pages_are_opened(string address, bool opened) =>
        Assert.Equal(opened, DesktopDevice.IsPage(new Uri(address, UriKind.RelativeOrAbsolute)));
}
