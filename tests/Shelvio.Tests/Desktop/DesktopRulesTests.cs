using Microsoft.Extensions.Time.Testing;
using Shelvio.Desktop.Devices;
using Shelvio.Desktop.Files;
using Shelvio.Desktop.Windowing;

namespace Shelvio.Tests.Desktop;

public sealed class DesktopRulesTests
{
    [Fact]
    public void A_bounded_file_keeps_the_newest_whole_lines_across_restarts()
    {
        using var folder = new TemporaryFolder();

        for (var line = 10; line < 20; line++)
            new BoundedFile(folder["a.log"], maxBytes: 10).TryAppendLine($"{line}");

        Assert.Equal("16\n17\n18\n", File.ReadAllText(folder["a.old.log"]));
        Assert.Equal("19\n", File.ReadAllText(folder["a.log"]));
        Assert.False(new BoundedFile(folder["gone/a.log"]).TryAppendLine("lost"));
    }

    [Fact]
    public void The_pacer_makes_up_for_oversleeping_but_not_for_a_slow_frame()
    {
        var clock = new FakeTimeProvider();
        var pacer = new FramePacer(clock);

        Assert.Equal([15, 13, 0, 15], [Frame(5), Frame(15 + 2 + 5), Frame(500), Frame(5)]);

        double Frame(int millisecondsSinceLast)
        {
            clock.Advance(TimeSpan.FromMilliseconds(millisecondsSinceLast));
            return pacer.RestAfterFrame(framesPerSecond: 50).TotalMilliseconds;
        }
    }

    [Theory]
    [InlineData(1920, 1080, 547, 972)]
    [InlineData(900, 2400, 810, 1440)]
    [InlineData(800, 600, 360, 640)]
    public void The_window_fits_the_display(int displayWidth, int displayHeight, int width, int height) =>
        Assert.Equal(new WindowSize(width, height), WindowSize.Fitting(displayWidth, displayHeight));

    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("file:///tmp/page.html", true)]
    [InlineData("ssh://example.org", false)]
    [InlineData("--new-window", false)]
    public void Only_pages_are_opened(string address, bool opened) =>
        Assert.Equal(opened, DesktopDevice.IsPage(new Uri(address, UriKind.RelativeOrAbsolute)));
}
