/*
 * Follows ingredients from the moment they are let go until they lie on the cloth: how they turn
 * in the air, how they spread out, what is heard, and which one a press then takes. The tests drop
 * or throw through a simulated hand and wait for IsLying, which is when the final angle, spacing
 * and reach are read. Measurements of the fall are gathered inside the wait condition, since the
 * resting state no longer shows them.
 */
using Shelvio.Engine.Physics;
using Vantu;

namespace Shelvio.Tests.Kitchen;

public sealed class LandingTests
{
    /// <summary>A little above the cloth's back row, right of everything that has its place there.</summary>
    private static readonly Vector2 OverTheCloth = new(2.2f, -5);

    [Theory]
    [InlineData("Rice")]
    [InlineData("Milk")]
    public void A_thing_flicked_onto_the_cloth_tumbles_in_the_air_and_lies_upright(string name)
    {
        using var game = TestGame.From(SavedGame.Late);
        var thing = game.Fetch(name);
        var from = OverTheCloth + new Vector2(-1, 1);

        // The hand is still moving sideways when it lets go, which gives the thing its throw.
        game.Drag(name).Sweep(from, from + new Vector2(0.5f, 0), speed: 2.5f);
        var steepest = 0f;
        game.WaitUntil(() =>
        {
            // The largest tilt met so far is kept, because the upright end pose says nothing about
            // the tumble.
            steepest = MathF.Max(steepest, MathF.Abs(Tilt(thing)));
            return thing.IsLying;
        }, what: $"{name} to lie");
        Assert.True(steepest > 45, $"{name} turned no more than {steepest} degrees in the air.");
        Assert.InRange(Tilt(thing), -3, 3);

        // Brings the angle into the range from -180 to 180, so 359 degrees counts as -1 and full
        // turns drop out.
        static float Tilt(IngredientObject thing) => float.Ieee754Remainder(thing.Owner.LocalRotation, 360);
    }

    [Fact]
    public void Things_let_go_on_one_spot_lie_side_by_side_to_be_seen_and_taken()
    {
        using var game = TestGame.From(SavedGame.Late);
        string[] names = ["Pumpkin", "Potato", "Cheese", "Tomato", "Chili"];
        foreach (var name in names)
        {
            // The drops are 0.4 seconds apart on the same point, so later things come down where
            // earlier ones landed or are still settling.
            game.Drag(name).DropAt(OverTheCloth);
            game.Run(0.4f);
        }
        var things = names.Select(game.Ingredient).ToList();
        game.WaitUntil(() => things.All(thing => thing.IsLying), what: "all five to lie");

        var width = things[0].icon.Owner.Size.X;
        // Compares each pair once: five things give ten pairs.
        foreach (var (one, other) in things.SelectMany((one, index) => things.Skip(index + 1).Select(other => (one, other))))
        {
            var apart = Vector2.Distance(one.Owner.Position, other.Owner.Position);
            // Three quarters of an icon's width is the least distance allowed, so neighbours may
            // overlap a little but none hides another.
            Assert.True(apart > width * 0.75f, $"{one.Ingredient} and {other.Ingredient} lie {apart} apart.");
        }
        Assert.All(things, thing => Assert.True(KitchenReach.Instance.CanReach(thing), $"{thing.Ingredient} is out of reach."));
    }

    [Fact]
    public void A_landing_is_heard_once_and_only_a_bounce_that_can_be_seen_again_more_quietly()
    {
        using var game = TestGame.AtLevel(3);
        var egg = game.Ingredient("Egg");
        // A drop from 0.6 above may be heard once, and one from 4 above may add a single bounce.
        foreach (var (height, most) in new[] { (0.6f, 1), (4f, 2) })
        {
            game.Drag("Egg").DropAt(new Vector2(-2, OverTheCloth.Y + height));
            // Cleared after the release, so that sounds from before it are not counted.
            game.Sounds.Clear();
            var heard = new List<double>();
            game.WaitUntil(() =>
            {
                // Taking the entry out of the list lets each sound be noted once, with the game
                // time at which it was found.
                if (game.Sounds.Remove("DropSfx"))
                    heard.Add(GameTime.Time);
                return egg.IsLying;
            });
            Assert.InRange(heard.Count, 1, most);
            // Two sounds within a quarter of a second would mean that a bounce too small to be
            // seen was heard.
            Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.True(pair.Second - pair.First > 0.25, $"Heard at {pair}."));
        }
    }

    [Fact]
    public void A_press_where_two_lying_things_overlap_takes_the_one_drawn_in_front()
    {
        using var game = TestGame.AtLevel(3);
        var (egg, tomato) = (game.Ingredient("Egg"), game.Ingredient("Tomato"));
        // On the front of the cloth, before the book; the second just far enough along that the two do not move apart. The
        // egg, thrown last, lies in front, though the tomato came first into the kitchen.
        var spot = new Vector2(2.9f, -6.3f);
        game.Drag("Tomato").DropAt(spot);
        game.WaitUntil(() => tomato.IsLying);
        game.Drag("Egg").DropAt(spot + new Vector2(egg.icon.Owner.Size.X * 0.9f, 0));
        game.WaitUntil(() => egg.IsLying && tomato.IsLying);

        var overlap = (egg.GetInteractionCenter() + tomato.GetInteractionCenter()) / 2;
        // Both must accept the point, or the press would prove nothing about which of them lies in
        // front.
        Assert.True(egg.ValidInteraction(overlap) && tomato.ValidInteraction(overlap));
        game.Press(overlap);
        Assert.Same(egg, TouchController.Instance.GetInteractingObject());
    }
}
