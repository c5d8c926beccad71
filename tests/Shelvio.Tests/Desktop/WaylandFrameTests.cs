using Shelvio.Desktop.Windowing;
using SkiaSharp;
using static SDL.SDL3;

namespace Shelvio.Tests.Desktop;

[Collection(nameof(WindowInProcess))]
public sealed class WaylandFrameTests
{
    private static readonly WindowSize Start = new(540, 960);
    private static readonly WindowSize Resized = new(600, 900);

    /// <summary>
    /// The compositor reads the very memory that the game draws in, so each buffer sent must hold the whole frame, though the
    /// buffers take turns and each is drawn again only where it is out of date.
    /// </summary>
    [WindowFact]
    public void Each_buffer_sent_to_a_Wayland_window_holds_the_whole_frame_through_a_popup_and_a_resize()
    {
        var expected = new List<SKImage>();
        using (var game = TestGame.From(SavedGame.Late))
        {
            Play(game, _ => { }, () =>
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
                Play(game, window.Resize, () =>
                {
                    SDL_PumpEvents(); // Hears the compositor let go of buffers.
                    var target = window.Surface.BeginFrame(whole: false) ?? throw new InvalidOperationException("no pixels");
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

    /// <summary>The kitchen with something carried over it, a popup opening and closing, and a resize; a frame after each step.</summary>
    private static void Play(TestGame game, Action<WindowSize> resize, Action frame)
    {
        void Frames(int count, int steps)
        {
            for (var i = 0; i < count; i++)
            {
                game.Step(steps);
                frame();
            }
        }

        frame();
        game.Drag("Tomato").Carry(new Vector2(-2, 0));
        for (var move = 1; move <= 5; move++)
        {
            game.MoveTo(new Vector2(-2 + move, move * 0.5f));
            Frames(1, steps: 2);
        }
        game.Release(new Vector2(2, 2));
        Frames(3, steps: 4);
        UIManager.Instance.ShowPopupPauseGame();
        Frames(5, steps: 3);
        game.ClosePopup();
        Frames(4, steps: 3);
        resize(Resized);
        game.Resize(Resized.Width, Resized.Height);
        Frames(6, steps: 2);
    }
}
