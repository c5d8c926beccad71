using Shelvio.Tests.Desktop;
using SkiaSharp;

namespace Shelvio.Tests.Engine;

public class DrawingTests
{
    [Fact]
    public void Redrawing_only_what_changed_leaves_no_stale_pixels()
    {
        using var game = TestGame.From(SavedGame.Late);
        Action[] moves =
        [
            () => game.Drag("Egg").Carry(Vector2.Zero),
            () => game.Release(game.Pot.GetInteractionCenter() + new Vector2(0, 3)),
            () => UIManager.Instance.ShowPopupCookBook("Fried Egg"),
            () => game.WaitFor<PopupCookBook>(),
            () => game.Find<PopupCookBook>().recipeScroller.scroller.Offset += 130,
            game.ClosePopup,
            () => UIManager.Instance.ShowPopupShowDish("Fried Egg", isNewRecipe: true),
            () => game.Step(60), // The rays turn over the room, which is kept as it was under the dimming.
            () => game.Step(60),
            game.ClosePopup,
        ];

        foreach (var move in moves)
        {
            game.Render().Dispose();
            move();
            game.Step(3);
            using var patched = game.Render();

            // Another background has every pixel drawn again, and is itself hidden by the room.
            Camera.Main.Background = Camera.Main.Background == Color.Red ? Color.White : Color.Red;
            using var whole = game.Render();
            Assert.InRange(Frames.GreatestDifference(patched, whole), 0, 2);
        }
    }

    [Fact]
    public void Back_buffers_that_take_turns_are_brought_up_to_date_by_their_age()
    {
        using var game = TestGame.From(SavedGame.Late);
        using var buffers = new BackBuffers(count: 2);
        Action[] moves =
        [
            () => game.Drag("Egg").Carry(Vector2.Zero),
            () => game.Drag("Tomato").Carry(new Vector2(2, -3)),
            () => game.Release(game.Pot.GetInteractionCenter() + new Vector2(0, 3)),
            () => UIManager.Instance.ShowPopupPauseGame(),
            () => game.Step(30),
            game.ClosePopup,
            () => game.Resize(game.Screen.Width / 2, game.Screen.Height / 2),
            () => game.Step(30),
        ];

        foreach (var move in moves)
        {
            move();
            game.Step(3);
            buffers.Settle(game);

            using var whole = SKSurface.Create(new SKImageInfo(game.Screen.Width, game.Screen.Height));
            game.Runtime.Compose(new FrameTarget(whole, Age: 0));
            buffers.SkipFrame();
            using SKImage shown = buffers.Front.Snapshot(), expected = whole.Snapshot();
            Assert.InRange(Frames.GreatestDifference(shown, expected), 0, 2);
        }
    }

    /// <summary>
    /// Pixels that take turns in an uneven order, as a compositor lets go of them: each in turn, one twice running, and one
    /// left out for longer than the frames remembered. Whichever is shown holds the whole frame.
    /// </summary>
    [Theory]
    [InlineData("012")]
    [InlineData("0110")]
    [InlineData("0111112")]
    public void Pixels_that_take_turns_are_brought_up_to_date_by_the_age_the_frame_source_counts(string turns)
    {
        var expected = new List<SKImage>();
        using (var game = TestGame.From(SavedGame.Late))
            OpenGlWindowTests.Play(game, _ => { }, _ => expected.Add(Frames.Whole(game)));

        using var frames = new FrameSource();
        var buffers = new SKSurface[turns.Max() - '0' + 1];
        var differences = new List<int>();
        SKImage? front = null;
        var shown = 0;
        using (var game = TestGame.From(SavedGame.Late))
        {
            OpenGlWindowTests.Play(game, _ => { }, whole =>
            {
                var next = turns[shown % turns.Length] - '0';
                if (buffers[next]?.Canvas.DeviceClipBounds.Size != new SKSizeI(game.Screen.Width, game.Screen.Height))
                {
                    buffers[next]?.Dispose();
                    buffers[next] = SKSurface.Create(new SKImageInfo(game.Screen.Width, game.Screen.Height));
                    buffers[next].Canvas.Clear(SKColors.Gray); // So that a pixel nobody drew shows.
                }
                if (game.Runtime.Compose(frames.Onto(buffers[next], whole)).Count > 0)
                {
                    frames.Show(buffers[next].Canvas);
                    front?.Dispose();
                    front = buffers[next].Snapshot();
                    shown++;
                }
                differences.Add(Frames.GreatestDifference(front!, expected[differences.Count]));
            });
        }

        Assert.True(differences.All(difference => difference <= 2), $"Greatest differences: {string.Join(", ", differences)}");
        expected.Append(front!).ToList().ForEach(picture => picture.Dispose());
        Array.ForEach(buffers, buffer => buffer.Dispose());
    }

    [Fact]
    public void A_whole_frame_drawn_past_the_kept_picture_leaves_it_a_frame_behind()
    {
        using var game = TestGame.From(SavedGame.Late);
        using var frames = new FrameSource();
        var size = new SKSizeI(game.Screen.Width, game.Screen.Height);
        using var window = SKSurface.Create(new SKImageInfo(size.Width, size.Height)); // Holds nothing known once shown.

        Show(whole: false);
        game.Drag("Egg").Carry(Vector2.Zero);
        Show(whole: true);
        game.Step(3);
        Show(whole: false);

        using var whole = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        game.Runtime.Compose(new FrameTarget(whole, Age: 0));
        using SKImage shown = window.Snapshot(), expected = whole.Snapshot();
        Assert.InRange(Frames.GreatestDifference(shown, expected), 0, 2);

        void Show(bool whole)
        {
            window.Canvas.Clear(SKColors.Gray);
            game.Runtime.Compose(whole ? frames.Onto(window, whole) : frames.Kept(size, gpu: null));
            frames.Show(window.Canvas);
        }
    }

    [Fact]
    public void What_changes_under_a_popup_shows_through_the_kept_layer()
    {
        using var game = TestGame.From(SavedGame.Late);
        UIManager.Instance.ShowPopupPauseGame();
        for (var frame = 0; frame < 60; frame++) // Only the pot moves by then: the room and the popup's paper are kept.
        {
            game.Step(2);
            game.Render().Dispose();
        }
        var egg = game.Ingredient("Egg").Owner;
        var middle = Camera.Main.WorldToScreen(egg.WorldRect.Center);
        var around = SKRectI.Create((int)middle.X - 8, game.Screen.Height - (int)middle.Y - 8, 16, 16);
        using var before = game.Render();

        egg.SetActive(false);
        game.Step(3);
        using var after = game.Render();

        using SKImage was = before.Subset(around), now = after.Subset(around);
        Assert.InRange(Frames.GreatestDifference(was, now), 30, 255);
    }

    [Fact]
    public void Turning_rays_drawn_frame_after_frame_show_the_same_moment_as_a_first_drawing()
    {
        static SKImage RevealAfter(int frames, bool drawEach)
        {
            using var game = TestGame.From(SavedGame.Late);
            UIManager.Instance.ShowPopupShowDish("Fried Egg", isNewRecipe: true);
            for (var frame = 0; frame < frames; frame++)
            {
                game.Step();
                if (drawEach)
                    game.Render().Dispose();
            }
            return game.Render();
        }

        // Long enough for the rays to have opened and to turn: each drawing of the turned rays must be made anew.
        using var followed = RevealAfter(frames: 90, drawEach: true);
        using var first = RevealAfter(frames: 90, drawEach: false);
        Assert.InRange(Frames.GreatestDifference(followed, first), 0, 2);
    }

    [Fact]
    public void A_slow_turn_changes_the_screen_only_once_a_corner_has_moved_a_quarter_pixel()
    {
        using var bench = new TextBench();
        var pea = bench.Add(new Image { Sprite = Assets.Sprite("pea") }, width: 100, height: 100).Owner;
        using var screen = SKSurface.Create(new SKImageInfo(TextBench.Width, TextBench.Height));
        pea.LocalRotation = 10;
        Assert.InRange(FramesChanged(frames: 2, degreesEach: 0), 1, 2);

        // The corners, 70 pixels from the middle, move a fortieth of a pixel in all.
        Assert.InRange(FramesChanged(frames: 30, degreesEach: 0.0007f), 0, 1);
        Assert.Equal(30, FramesChanged(frames: 30, degreesEach: 1));

        int FramesChanged(int frames, float degreesEach) => Enumerable.Range(0, frames).Count(_ =>
        {
            pea.LocalRotation += degreesEach;
            bench.Engine.Step();
            return bench.Engine.Runtime.Compose(new FrameTarget(screen, Age: 1)).Count > 0;
        });
    }

    [Fact]
    public void A_quiet_kitchen_frame_allocates_nothing()
    {
        using var game = TestGame.From(SavedGame.Late);
        game.OpenLockers();
        game.Run(3);

        var allocating = game.CountAllocatingFrames(120);

        // The first draws make bitmaps, and a frame with the one-second tick is not a quiet one.
        Assert.InRange(allocating, 0, 10);
    }


    /// <summary>A window's back buffers, drawn in turn, each knowing how many frames ago it was drawn.</summary>
    private sealed class BackBuffers(int count) : IDisposable
    {
        private readonly List<(SKSurface Surface, int DrawnAt)> buffers = [];
        private int frame;
        private int next;

        public SKSurface Front => buffers[(next + buffers.Count - 1) % buffers.Count].Surface;

        /// <summary>Draws twice: a bitmap takes its exact size only once that size has held for two draws.</summary>
        public void Settle(TestGame game)
        {
            Draw(game);
            Draw(game);
        }

        public void Draw(TestGame game)
        {
            var size = new SKSizeI(game.Screen.Width, game.Screen.Height);
            if (buffers.Count < count || buffers[next].Surface.Canvas.DeviceClipBounds.Size != size)
                Replace(size);
            var (surface, drawnAt) = buffers[next];
            if (game.Runtime.Compose(new FrameTarget(surface, drawnAt < 0 ? 0 : frame - drawnAt)).Count == 0)
                return;
            buffers[next] = (surface, frame++);
            next = (next + 1) % count;
        }

        /// <summary>Counts a frame drawn elsewhere, which none of the buffers holds.</summary>
        public void SkipFrame() => frame++;

        public void Dispose() => buffers.ForEach(buffer => buffer.Surface.Dispose());

        private void Replace(SKSizeI size)
        {
            // Grey, so that a pixel nobody drew shows.
            var fresh = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
            fresh.Canvas.Clear(SKColors.Gray);
            if (next < buffers.Count)
            {
                buffers[next].Surface.Dispose();
                buffers[next] = (fresh, -1);
            }
            else
            {
                buffers.Add((fresh, -1));
            }
        }
    }
}
