using Shelvio.Desktop.Windowing;
using SkiaSharp;
using static SDL.SDL3;

namespace Shelvio.Tests.Desktop;

/// <summary>Tests that open a window in the test's own process, where there can be only one at a time.</summary>
[CollectionDefinition(nameof(WindowInProcess), DisableParallelization = true)]
public sealed class WindowInProcess;

[Collection(nameof(WindowInProcess))]
public sealed class OpenGlWindowTests
{
    /// <summary>Antialiased edges differ a little between OpenGL and the processor; a stale or missing area differs a lot.</summary>
    private const int Tolerance = 48;

    private const double MostDiffering = 0.002;

    private static readonly WindowSize Start = new(540, 960);
    private static readonly WindowSize Resized = new(600, 900);

    [WindowTheory]
    [InlineData(0)] // The driver tells no age: frames go through the kept picture.
    [InlineData(3)] // Three back buffers take turns.
    public void Each_frame_drawn_by_OpenGL_shows_what_a_whole_frame_drawn_by_the_processor_shows(int backBuffers)
    {
        var expected = new List<SKImage>();
        using (var game = TestGame.From(SavedGame.Late))
        {
            Play(game, _ => { }, _ =>
            {
                using var whole = SKSurface.Create(new SKImageInfo(game.Screen.Width, game.Screen.Height));
                game.Runtime.Compose(new FrameTarget(whole, Age: 0));
                expected.Add(whole.Snapshot());
            });
        }

        using var display = new VirtualDisplay(openGl: true);
        using var folder = new TemporaryFolder();
        using var ages = backBuffers > 0 ? new BackBuffersByAge(backBuffers) : null;
        var shown = new List<SKImage>();
        var differing = new List<double>();
        SDL_setenv_unsafe("DISPLAY", display.Name, 1); // SDL and the driver read the process's own variables.
        using (var game = TestGame.From(SavedGame.Late))
        using (var window = new GameWindow(Start, game.Log, RendererChoice.OpenGl, ages))
        {
            Assert.StartsWith("OpenGL", window.Surface.Name);
            Play(game, window.Resize, whole =>
            {
                var target = window.Surface.BeginFrame(whole) ?? throw new InvalidOperationException("no pixels");
                var changed = game.Runtime.Compose(target);
                if (changed.Count > 0 || shown.Count == 0)
                {
                    window.Surface.Present(changed);
                    shown.Add(WindowPicture.Take(display.Name, folder));
                    ages?.Swapped(shown[^1]);
                }
                differing.Add(WindowPicture.ShareDiffering(shown[^1], expected[differing.Count], Tolerance));
            });
        }

        SDL_unsetenv_unsafe("DISPLAY");
        Assert.Equal(expected.Count, differing.Count);
        var wrong = differing.Select((share, frame) => (share, frame)).Where(each => each.share > MostDiffering);
        Assert.True(!wrong.Any(), $"Frames that differ (share of pixels): {string.Join(", ", wrong)}");
        expected.Concat(shown).ToList().ForEach(picture => picture.Dispose());
    }

    /// <summary>
    /// The kitchen, a popup opening and closing over it, a resize and the reveal; a frame drawn after each step, and once all
    /// of it, as when the window has been covered.
    /// </summary>
    private static void Play(TestGame game, Action<WindowSize> resize, Action<bool> frame)
    {
        void Frames(int count, int steps, bool whole = false)
        {
            for (var i = 0; i < count; i++)
            {
                game.Step(steps);
                frame(whole);
            }
        }

        frame(false);
        game.Drag("Egg").Carry(Vector2.Zero);
        Frames(2, steps: 1);
        for (var move = 1; move <= 4; move++)
        {
            game.MoveTo(new Vector2(-3 + (1.5f * move), -1));
            Frames(1, steps: 4, whole: move == 2);
        }
        game.Release(game.Pot.GetInteractionCenter() + new Vector2(0, 3));
        Frames(4, steps: 3);
        UIManager.Instance.ShowPopupPauseGame();
        Frames(6, steps: 3);
        game.ClosePopup();
        Frames(6, steps: 3);
        resize(Resized);
        game.Resize(Resized.Width, Resized.Height);
        Frames(4, steps: 1);
        UIManager.Instance.ShowPopupShowDish("Fried Egg", isNewRecipe: true);
        Frames(8, steps: 5);
        game.ClosePopup();
        Frames(4, steps: 3);
    }
}
