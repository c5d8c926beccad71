using Shelvio.Desktop.Windowing;
using SkiaSharp;
using static SDL.SDL3;

namespace Shelvio.Tests.Desktop;

[Collection(nameof(WindowInProcess))]
public sealed class WaylandFrameTests
{
    private static readonly WindowSize Start = new(540, 960);

    /// <summary>
    /// The compositor reads the very memory that the game draws in, so each buffer sent must hold the whole frame, though the
    /// buffers take turns and each is drawn again only where it is out of date. The play is the one that OpenGL's frames are
    /// checked through.
    /// </summary>
    [WindowFact]
    public void Each_buffer_sent_to_a_Wayland_window_holds_the_whole_frame_through_popups_and_a_resize()
    {
        var expected = new List<SKImage>();
        using (var game = TestGame.From(SavedGame.Late))
        {
            OpenGlWindowTests.Play(game, _ => { }, _ =>
            {
                using var whole = SKSurface.Create(new SKImageInfo(game.Screen.Width, game.Screen.Height));
                game.Runtime.Compose(new FrameTarget(whole, Age: 0));
                expected.Add(whole.Snapshot());
            });
        }

        using var compositor = new HeadlessCompositor();
        var differing = new List<double>();
        SKImage? shown = null;
        compositor.Enter();
        try
        {
            using (var game = TestGame.From(SavedGame.Late))
            using (var window = new GameWindow(Start, game.Log, RendererChoice.Raster))
            {
                Assert.Equal("raster in shared memory", window.Surface.Name);
                OpenGlWindowTests.Play(game, window.Resize, whole =>
                {
                    var target = NextTarget(window, whole);
                    var changed = game.Runtime.Compose(target);
                    if (changed.Count > 0 || shown is null)
                    {
                        window.Surface.Present(changed);
                        shown?.Dispose();
                        shown = target.Surface.Snapshot();
                    }
                    differing.Add(WindowPicture.ShareDiffering(shown, expected[differing.Count], step: 0));
                });
            }
        }
        finally
        {
            HeadlessCompositor.Leave(); // The other windows of this process go to X.
        }

        Assert.Equal(expected.Count, differing.Count);
        Assert.True(differing.All(share => share == 0), $"Frames that differ (share of pixels): {string.Join(", ", differing)}");
        expected.Append(shown!).ToList().ForEach(picture => picture.Dispose());
    }

    /// <summary>
    /// A buffer to draw on, once the compositor has let go of one: on a busy machine it may still hold them all for a
    /// moment, and the game then simply draws the frame after.
    /// </summary>
    private static FrameTarget NextTarget(GameWindow window, bool whole)
    {
        var giveUp = DateTime.UtcNow + TimeSpan.FromSeconds(5);
        while (true)
        {
            SDL_PumpEvents(); // Hears the compositor let go of buffers.
            if (window.Surface.BeginFrame(whole) is { } target)
                return target;
            if (DateTime.UtcNow > giveUp)
                throw new InvalidOperationException("The compositor kept every buffer for 5 s.");
            SDL_Delay(5);
        }
    }
}
