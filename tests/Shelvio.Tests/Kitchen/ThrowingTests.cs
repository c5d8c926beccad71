/*
 * Throws and drops ingredients from many points and checks where they end up. Grids of release
 * points cover the space over the stations and beyond the view, and one helper throws from a point
 * and names the stations that took the thing. What lands in the pot is cooked before the next
 * throw, because the pot holds on to its contents and would spoil later results. The remaining
 * tests compare flicks with gentle releases and check that a held ingredient sets off no station.
 */
using Shelvio.Engine.Physics;
using Vantu;

namespace Shelvio.Tests.Kitchen;

public sealed class ThrowingTests
{
    private const string Thrown = "Tomato";

    /// <summary>World units a second: a hand still moving a little as it lets go, nothing like a flick.</summary>
    private const float Gentle = 1.5f;

    /// <summary>
    /// The eight directions from which the hand may come; the diagonals are longer than the others,
    /// so the test normalises them before use.
    /// </summary>
    private static readonly Vector2[] Approaches =
        [new(1, 0), new(-1, 0), new(0, 1), new(0, -1), new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)];

    [Theory]
    [InlineData("Pot", 6.5f)]
    [InlineData("Sink", 7)]
    [InlineData("Window", 1)]
    public void Letting_go_anywhere_over_a_station_lands_in_that_station_alone(string station, float height)
    {
        using var game = WithEveryStationReady();
        var area = game.Find<TouchObject>(each => each.Owner.Name == station).GetInteractionRect();

        // The grid starts at the station's middle height, rises by the given height and keeps 0.2
        // away from either side. The point is compared with itself only to show up in a failure.
        foreach (var point in Grid(new Rect(area.X + 0.2f, area.Center.Y, area.Width - 0.4f, height)))
            Assert.Equal((point, station), (point, Landing(game, hand => hand.DropAt(point))));
    }

    [Theory]
    [InlineData("Pot")]
    [InlineData("Sink")]
    [InlineData("Window")]
    public void A_gentle_release_near_the_middle_lands_whichever_way_the_hand_came(string station)
    {
        using var game = WithEveryStationReady();
        var middle = game.Find<TouchObject>(each => each.Owner.Name == station).GetInteractionCenter();

        // Two steps give nine points, and with eight approaches that makes 72 releases for a
        // station.
        foreach (var point in Grid(new Rect(middle.X - 0.35f, middle.Y + 0.3f, 0.7f, 2), steps: 2))
        {
            // Half a unit long, so the hand starts that far from the release point and sweeps
            // straight to it.
            foreach (var approach in Approaches.Select(way => Vector2.Normalize(way) / 2))
            {
                var landing = Landing(game, hand => hand.Sweep(point - approach, point, Gentle));
                Assert.Equal((point, approach, station), (point, approach, landing));
            }
        }
    }

    [Theory]
    [InlineData(360, 640)]
    [InlineData(360, 2160)]
    [InlineData(3840, 2160)]
    public void A_miss_lies_in_reach_or_is_back_home_even_from_outside_the_window(int width, int height)
    {
        using var game = TestGame.AtLevel(3);
        game.Resize(width, height);
        var tomato = game.Ingredient(Thrown);
        var home = tomato.Owner.Position;
        var view = Camera.Main.View;

        // Nine steps give 100 points over 1.6 times the view, which reaches 0.3 of its width or
        // height past each edge.
        foreach (var point in Grid(Rect.Around(view.Center, view.Size * 1.6f), steps: 9))
        {
            game.Drag(Thrown).Flick(point - Vector2.UnitY, point);
            game.WaitUntil(() => tomato.IsResting || tomato.IsLying, seconds: 10, what: $"a miss at {point} to come to rest");
            // Both endings are allowed. Home means the exact place with no rotation left; lying
            // means inside the view and within reach.
            if (tomato.IsResting)
                Assert.Equal((home, 0), (tomato.Owner.Position, tomato.Owner.LocalRotation));
            else
                Assert.True(view.Contains(tomato.Owner.Position) && KitchenReach.Instance.CanReach(tomato), $"{point}");
            // Some of these points send the tomato into the pot, which must be emptied before the
            // next throw.
            if (game.Pot.Contents.Count > 0)
                CookAndMoveOn(game);
        }
    }

    [Fact]
    public void A_flick_from_the_cloth_rises_into_the_pot_and_a_sideways_one_carries_on()
    {
        using var game = TestGame.AtLevel(3);
        var egg = game.Ingredient("Egg");
        var home = egg.Owner.Position;

        // Moves 1.5 across and 5 up, and the egg has to travel the rest of the way by its own
        // speed.
        game.Drag("Egg").Flick(home, home + new Vector2(1.5f, 5));
        game.Run(1.5f);
        Assert.Equal(["Egg"], game.Pot.Contents);
        CookAndMoveOn(game);

        // Let go in front of the cupboard, and over the pot, where a gentle release would go in.
        var pot = game.Pot.GetInteractionCenter();
        foreach (var from in new[] { home + new Vector2(0, 3), pot + new Vector2(-1.5f, 2.5f) })
        {
            game.Drag("Egg").Flick(from, from + new Vector2(1.5f, 0));
            game.Run(0.6f);
            // The hand itself covers 1.5 units, so the egg must fly at least another half unit
            // after the release.
            Assert.True(egg.Owner.Position.X - from.X > 2, $"A sideways flick from {from} carried only to {egg.Owner.Position}.");
            Assert.Empty(game.Pot.Contents);
            game.WaitUntil(() => egg.IsResting || egg.IsLying);
        }
    }

    [Fact]
    public void A_flick_leaves_at_the_speed_limit_and_tumbles_while_a_steady_release_just_drops()
    {
        using var game = TestGame.AtLevel(3);
        var tomato = game.Ingredient(Thrown);
        var body = tomato.Owner.Get<RigidBody>();

        // Three units in a single move would be far faster than this, so 5 is the cap and not the
        // hand's own speed.
        Assert.Equal(5, SpeedOnRelease(new Vector2(3, 0)), tolerance: 0.001);
        game.Run(0.2f);
        // A fifth of a second after a flick to the right, the tomato has turned more than 45
        // degrees in the negative direction.
        Assert.True(tomato.Owner.LocalRotation < -45);
        Assert.Equal(0, SpeedOnRelease(Vector2.Zero), tolerance: 0.001);

        float SpeedOnRelease(Vector2 lastMove)
        {
            var from = new Vector2(-4, 3);
            game.Drag(Thrown).Carry(from);
            game.MoveTo(from + lastMove);
            // Ends the touch directly and reads the velocity at once, before gravity has had any
            // time to change it.
            TouchController.Instance.EndTouch();
            return body.Velocity.Length();
        }
    }

    [Fact]
    public void Carrying_an_ingredient_across_the_stations_triggers_none_of_them()
    {
        using var game = WithEveryStationReady();

        var hand = game.Drag(Thrown);
        // Each station is ready to take something, so passing over it would show if carrying alone
        // were enough.
        foreach (var station in new TouchObject[] { game.Pot, game.Sink, game.Window })
            hand.Carry(station.GetInteractionCenter());

        Assert.True(game.Ingredient(Thrown).Interacting());
        Assert.Empty(game.Pot.Contents);
    }

    /// <summary>
    /// The sink is filled and the window open, so that any of the three stations could take the
    /// throw. The caller must dispose the game.
    /// </summary>
    private static TestGame WithEveryStationReady()
    {
        var game = TestGame.From(SavedGame.Late);
        game.FillSink();
        game.OpenWindow();
        return game;
    }

    /// <summary>
    /// Yields (steps + 1) squared points, edges included. For a width of 4 and four steps, x runs
    /// over 0, 1, 2, 3 and 4 from the left side.
    /// </summary>
    private static IEnumerable<Vector2> Grid(Rect area, int steps = 4) =>
        from x in Enumerable.Range(0, steps + 1)
        from y in Enumerable.Range(0, steps + 1)
        select area.Min + area.Size * new Vector2(x, y) / steps;

    /// <summary>The names of the stations that took the ingredient.</summary>
    private static string Landing(TestGame game, Action<Hand> letGo)
    {
        var hand = game.Drag(Thrown);
        var thrown = game.Ingredient(Thrown);
        // Cleared before the release, so a splash from an earlier throw is not counted for this
        // one.
        game.Sounds.Clear();
        letGo(hand);

        var outside = false;
        game.WaitUntil(() =>
        {
            // The window shows itself only through masking during the flight, which is over when
            // the ingredient is home again, so one sighting is kept.
            outside |= thrown.icon.OnlyInsideMasks;
            return thrown.IsResting || thrown.IsLying;
        });
        var inPot = game.Pot.Contents.Count > 0;
        // The names are joined, so a throw taken by both pot and sink gives PotSink and a miss
        // gives an empty text. Neither equals a single station's name.
        var landing = (outside ? "Window" : "") + (inPot ? "Pot" : "") + (game.Sounds.Contains("DropInWaterySfx") ? "Sink" : "");
        if (inPot)
            CookAndMoveOn(game);
        return landing;
    }

    /// <summary>
    /// Cooks what is in the pot and closes popups until none is left. The two seconds after each
    /// closing let a further popup open and be closed too, instead of staying in the way of the
    /// next throw.
    /// </summary>
    private static void CookAndMoveOn(TestGame game)
    {
        game.Tap(game.Pot);
        game.WaitFor<PopupShowDish>();
        while (game.TopPopup is not null)
        {
            game.ClosePopup();
            game.Run(2);
        }
    }
}
