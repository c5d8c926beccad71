/*
 * Checks the kitchen's layout from several sides: that its ingredients can be told apart and
 * picked, that nothing locked shows during the start, that the view fits windows of very different
 * shapes, and that touches go to the right object. Positions, visible objects and rendered pixels
 * are read from a running game. The touch test adds its own Inert probes, so its priorities do not
 * depend on the furniture.
 */
using SkiaSharp;
using Vantu;

namespace Shelvio.Tests.Kitchen;

public sealed class LayoutTests
{
    [Fact]
    public void With_everything_out_nothing_overlaps_and_each_ingredient_can_be_picked()
    {
        using var game = TestGame.From(SavedGame.Late);
        // Everything is brought out before the first comparison, so the check meets the kitchen at
        // its fullest.
        var all = DataSystem.Instance.dataRecipe.dictIngredientConfigs.Keys.Select(game.Fetch).ToList();

        // An ingredient overlaps its own rectangle, so the expected list holds that ingredient and
        // no other.
        foreach (var ingredient in all)
            Assert.Equal([ingredient], all.Where(other => other.Owner.WorldRect.Overlaps(ingredient.Owner.WorldRect)));

        // Each is thrown out below the room once picked, so that it lies on none of those still to be picked.
        var belowTheRoom = Camera.Main.View.Min - new Vector2(0, 5);
        foreach (var ingredient in all)
        {
            var place = ingredient.Owner.Position;
            game.Press(place);
            Assert.Same(ingredient, TouchController.Instance.GetInteractingObject());
            new Hand(game, ingredient).DropAt(belowTheRoom);
            game.Run(2);
            // An open popup would stop the falls and get in the way of the next pick, so those
            // raised by the drop are closed first.
            while (game.TopPopup is not null)
                game.ClosePopup();
        }
    }

    [Fact]
    public void Nothing_locked_or_shut_away_is_seen_in_any_frame_of_the_start()
    {
        using var game = new TestGame();
        game.Launch(new SavedGame(Level: 1));
        // Waits just until the manager exists and not for a ready kitchen, so the earliest frames
        // are looked at too.
        game.WaitUntil(() => GameplayManager.IfPresent is not null);

        for (var frame = 0; frame < 60; frame++)
        {
            // An icon with an alpha of zero does not count as seen, even if its object is active.
            var seen = game.Visible<IngredientObject>().Where(each => each.icon.Alpha > 0).Select(each => each.Ingredient);
            Assert.Empty(seen.Except(["Egg", "Tomato", "Apple", "Potato", "Rice"]));
            Assert.False(game.Sink.view.ActiveInScene || game.Window.view.ActiveInScene);
            game.Step();
        }
    }

    [Fact]
    public void Any_window_shape_is_filled_by_the_room_with_the_kitchen_as_large_as_fits()
    {
        using var game = TestGame.AtLevel(3);
        var fit = ResolutionManager.Instance;
        // Taken once before the resizing, so the kitchen's own size is the fixed measure for every
        // window shape.
        var kitchen = Rect.Between(fit.gameplayBottomLeft, fit.gameplayTopRight);

        foreach (var (width, height) in new[] { (360, 640), (3840, 2160), (360, 2160), (3840, 640), (700, 700) })
        {
            game.Resize(width, height);

            var area = Rect.Between(fit.canvasBottomLeft.Position, fit.canvasTopRight.Position);
            Assert.Equal(0, Vector2.Distance(kitchen.Center, area.Center), tolerance: 0.01f);
            // The smaller of the two margins must be zero: the kitchen touches the area in one
            // direction, and the surplus lies in the other.
            Assert.Equal(0, MathF.Min(area.Width - kitchen.Width, area.Height - kitchen.Height), tolerance: 0.01f);

            using var frame = game.Render();
            using var pixels = SKBitmap.FromImage(frame);
            // A corner whose red is 40 or less counts as bare, which would mean that the room does
            // not reach it.
            foreach (var (x, y) in new[] { (0, 0), (width - 1, 0), (0, height - 1), (width - 1, height - 1) })
                Assert.True(pixels.GetPixel(x, y).Red > 40, $"The corner ({x}, {y}) of {width}x{height} is bare.");
        }
    }

    [Fact]
    public void A_touch_goes_to_the_highest_priority_that_is_touchable_and_to_the_earlier_of_equals()
    {
        using var game = TestGame.AtLevel(3);
        // The two of priority 50 differ only in the order they were added, and that order decides
        // between them.
        var (low, first, second) = (Register(30), Register(50), Register(50));

        Assert.Same(first, Touched());
        first.SetActive(false);
        Assert.Same(second, Touched());
        second.SetVisible(false);
        Assert.Same(low, Touched());
        // A point exactly at the touch range is already outside it.
        Assert.False(low.ValidPosition(new Vector2(low.rangeCheckTouch, 0)));

        TouchObject Register(int priority)
        {
            var added = new SceneObject("Probe").Add(new Inert { priority = priority });
            // The steps pass before the next probe is added, which settles the order of the two
            // equals.
            game.Step(3);
            return added;
        }

        TouchObject? Touched()
        {
            game.Press(Vector2.Zero);
            return TouchController.Instance.GetInteractingObject();
        }
    }

    /// <summary>
    /// Its handlers do nothing, so a press has no effect beyond choosing the object.
    /// </summary>
    private sealed class Inert : TouchObject
    {
        public override void OnTouchDown(Vector2 pos) { }

        public override void OnDrag(Vector2 pos) { }

        public override void OnEndTouch(Vector2 pos) { }
    }
}
