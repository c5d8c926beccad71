/*
 * Drops an egg above ledges at several window sizes and checks that it comes to rest where a
 * player can see it. The tests resize the game first, since the camera's view decides which part
 * of a ledge counts. They then drag and drop the egg, wait until it lies or rests, and compare its
 * drawn rectangle with the view and its lower edge with a surface. One last test uses the same
 * steps to show that the open cookbook holds nothing up.
 */
using Shelvio.Engine.Physics;
using Vantu;

namespace Shelvio.Tests.Kitchen;

public sealed class LedgeTests
{
    /// <summary>
    /// Height in world units over a ledge's top at which the egg is let go. A ledge with less room
    /// than this below the top of the view is skipped in the first test.
    /// </summary>
    private const float Above = 0.6f;

    [Theory]
    [InlineData(540, 960, null)]
    [InlineData(700, 1000, "counter end")]
    [InlineData(720, 960, "right high shelf")]
    [InlineData(1000, 1000, "left high shelf")]
    [InlineData(1280, 720, "bookcase low shelf")]
    public void Every_ledge_in_sight_holds_a_thing_wholly_in_sight_and_nothing_lies_half_out(int width, int height, string? beyondTheKitchen)
    {
        using var game = TestGame.AtLevel(3);
        game.Resize(width, height);
        var egg = game.Ingredient("Egg");
        var radius = egg.Owner.Get<RigidBody>().Radius;
        var view = Camera.Main.View;
        // Half the drawn width, not the body's radius, because being in sight is judged by the
        // picture.
        var half = egg.icon.Owner.Size.X / 2;
        var kitchen = ResolutionManager.Instance;
        List<string> heldBeside = [];

        // A ledge that gives way to something active in the scene is left out, while one with no
        // such partner passes the null pattern and stays. ToList fixes the set before the drags
        // begin to change the scene.
        foreach (var ledge in game.Visible<Surface>().Where(each => each.GivesWayTo is not { ActiveInScene: true }).ToList())
        {
            var area = ledge.Owner.WorldRect;
            if (area.Max.Y < view.Min.Y || area.Max.Y + Above > view.Max.Y || area.Max.X < view.Min.X || area.Min.X > view.Max.X)
                continue;

            // Over its middle, which may be too near the edge of the view for a whole thing: it still lies wholly in sight.
            LetGoAt(new Vector2(Math.Clamp(area.Center.X, view.Min.X, view.Max.X), area.Max.Y + Above));
            Assert.True(egg.IsLying && WhollyInSight(), $"{ledge.Owner.Name} left the egg at {egg.Owner.Position}, drawn over {egg.icon.Owner.WorldRect}.");

            // The range of centres at which the whole picture fits both ledge and view. With a
            // ledge from 3 to 5, a view ending at 4 and a half width of 0.4, the centre may lie
            // from 3 to 3.6. When left exceeds right, no such place exists and only the check
            // above applies.
            var (left, right) = (MathF.Max(area.Min.X, view.Min.X + half), MathF.Min(area.Max.X, view.Max.X - half));
            if (left > right)
                continue;
            var lies = new Vector2((left + right) / 2, area.Max.Y + radius);
            LetGoAt(lies with { Y = area.Max.Y + Above });
            // Where something other than the touch controller would take a press at the resting
            // point, the ledge need not hold the egg just there.
            if (Pointer.TargetAt(Camera.Main.WorldToScreen(lies)) != TouchController.Instance.Owner)
                continue;
            Assert.True(egg.IsLying && Vector2.Distance(egg.Owner.Position, lies) < 0.1f, $"{ledge.Owner.Name} did not hold the egg at {lies}: it is at {egg.Owner.Position}.");
            // Only resting points left or right of the gameplay area count, so the final check
            // proves that the named ledge held the egg outside it.
            if (lies.X < kitchen.gameplayBottomLeft.X || lies.X > kitchen.gameplayTopRight.X)
                heldBeside.Add(ledge.Owner.Name);
        }
        if (beyondTheKitchen is not null)
            Assert.True(heldBeside.Contains(beyondTheKitchen), $"Beside the kitchen, only these held: {string.Join(", ", heldBeside)}.");

        void LetGoAt(Vector2 point)
        {
            game.Drag("Egg").DropAt(point);
            game.WaitUntil(() => egg.IsLying || egg.IsResting, what: $"the egg let go at {point} to come to rest");
        }

        bool WhollyInSight() =>
            egg.icon.Owner.WorldRect is var drawn && drawn.Min.X >= view.Min.X - 0.01f && drawn.Max.X <= view.Max.X + 0.01f;
    }

    /// <summary>
    /// Let go over the sliver of a ledge that shows at the edge of the view, a thing lies on it wholly in sight, or on one
    /// below where it would be in the sink's way.
    /// </summary>
    [Theory]
    [InlineData(540, 960, "high shelf", 1, "high shelf")]
    [InlineData(540, 960, "low shelf", 1, "cloth front")]
    [InlineData(540, 960, "counter end", 1, "cloth front")]
    [InlineData(720, 960, "left high shelf", -1, "left high shelf")]
    [InlineData(720, 960, "right high shelf", 1, "right high shelf")]
    public void A_ledge_cut_by_the_edge_of_the_view_holds_a_thing_wholly_in_sight(int width, int height, string over, int side, string liesOn)
    {
        using var game = TestGame.From(SavedGame.Late);
        game.Resize(width, height);
        var egg = game.Ingredient("Egg");
        var view = Camera.Main.View;
        Rect Ledge(string name) => game.Visible<Surface>().Single(each => each.Owner.Name == name).Owner.WorldRect;
        var ledge = Ledge(over);
        // The drop is 0.05 inside the ledge's end or the view's edge, whichever comes first. With
        // a ledge ending at 5 and a view ending at 4, x is 3.95, so an egg left there would be
        // drawn half outside.
        var x = side > 0 ? MathF.Min(ledge.Max.X, view.Max.X) - 0.05f : MathF.Max(ledge.Min.X, view.Min.X) + 0.05f;

        game.Drag("Egg").DropAt(new Vector2(x, ledge.Max.Y + Above));
        game.WaitUntil(() => egg.IsLying || egg.IsResting, what: "the egg to come to rest");
        game.Run(3);

        var drawn = egg.icon.Owner.WorldRect;
        // The body's centre less its radius is its lowest point, which must match the top of the
        // expected ledge to within 0.05.
        var bottom = egg.Owner.Position.Y - egg.Owner.Get<RigidBody>().Radius;
        Assert.True(egg.IsLying && MathF.Abs(bottom - Ledge(liesOn).Max.Y) < 0.05f, $"The egg is at {egg.Owner.Position}, not on {liesOn}.");
        Assert.True(drawn.Min.X >= view.Min.X - 0.01f && drawn.Max.X <= view.Max.X + 0.01f, $"The egg lies half out of sight: {drawn}, in {view}.");
    }

    [Fact]
    public void Nothing_stands_on_the_open_book()
    {
        using var game = TestGame.AtLevel(3);
        var egg = game.Ingredient("Egg");
        var book = game.Find<CookbookObject>().GetInteractionRect();

        game.Drag("Egg").DropAt(book.Center + new Vector2(0, 1));
        // Going home does not end this wait, so the height below is measured on an egg that really
        // lies somewhere.
        game.WaitUntil(() => egg.IsLying);
        Assert.True(egg.Owner.Position.Y - egg.Owner.Get<RigidBody>().Radius < book.Min.Y + 0.2f, $"The egg stands on the book, at {egg.Owner.Position}.");
    }
}
