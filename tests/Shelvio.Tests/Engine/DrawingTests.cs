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
            Assert.InRange(GreatestDifference(patched, whole), 0, 2);
        }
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
        Assert.InRange(GreatestDifference(followed, first), 0, 2);
    }

    [Fact]
    public void A_quiet_kitchen_frame_allocates_nothing()
    {
        using var game = TestGame.From(SavedGame.Late);
        using var surface = SKSurface.Create(new SKImageInfo(game.Screen.Width, game.Screen.Height));
        game.OpenLockers();
        game.Run(3);

        var allocating = Enumerable.Range(0, 120).Count(_ =>
        {
            game.Clock.Advance(HeadlessRun.FrameLength);
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Runtime.Step();
            game.Runtime.Draw(surface.Canvas);
            return GC.GetAllocatedBytesForCurrentThread() > before;
        });

        // The first draws make bitmaps, and a frame with the one-second tick is not a quiet one.
        Assert.InRange(allocating, 0, 10);
    }

    private static int GreatestDifference(SKImage a, SKImage b)
    {
        using SKBitmap first = SKBitmap.FromImage(a), second = SKBitmap.FromImage(b);
        return first.Bytes.Zip(second.Bytes, (x, y) => Math.Abs(x - y)).Max();
    }
}
