/*
 * Checks which places count as within the player's reach and what becomes of things that leave the
 * view or the hand. The first test sets positions directly and asks the reach check at once,
 * without running the game. The others drag, flick or drop a thing, let time pass and see whether
 * it stays, comes home or is lost.
 */
using Shelvio.Engine.Physics;
using Vantu;

namespace Shelvio.Tests.Kitchen;

public sealed class ReachTests
{
    [Fact]
    public void Out_of_reach_is_what_lies_behind_a_closed_door_under_a_button_or_with_its_edge_in_a_station()
    {
        using var game = TestGame.From(SavedGame.Late);
        var egg = game.Ingredient("Egg");
        var radius = egg.Owner.Get<RigidBody>().Radius;
        var cupboard = game.Find<OpenCloseObject>(each => each.Owner.Name == "wall-cupboard");
        // Takes the zone with the lowest bottom edge, so the spots below are measured from the
        // pot's lowest reach. With the centre 0.8 radii under that edge, the egg overlaps the zone
        // by 0.2 radii; at 1.2 it clears it by as much.
        var pot = game.Pot.Owner.FindBelow<PotInteractionZone>().Select(zone => zone.Owner.WorldRect).MinBy(area => area.Min.Y);
        var button = UIManager.Instance.uIGameplay!.homeHowToPlayButton.Owner.WorldRect.Center;

        (string Where, Vector2 At, bool InReach)[] places =
        [
            ("on the cloth", new Vector2(2.2f, -5.5f), true),
            ("behind the cupboard's closed door", cupboard.GetInteractionCenter(), false),
            ("under a button", button, false),
            ("with its edge in the pot", new Vector2(pot.Center.X, pot.Min.Y - radius * 0.8f), false),
            ("just clear of the pot", new Vector2(pot.Center.X, pot.Min.Y - radius * 1.2f), true),
        ];
        foreach (var (where, at, inReach) in places)
        {
            egg.Owner.Position = at;
            // The label is on both sides so that a failure names the place.
            Assert.Equal((where, inReach), (where, KitchenReach.Instance.CanReach(egg)));
        }

        game.Tap(cupboard);
        // The same spot was out of reach a moment ago; only the opened door has changed.
        egg.Owner.Position = cupboard.GetInteractionCenter();
        Assert.True(KitchenReach.Instance.CanReach(egg));
    }

    [Fact]
    public void An_egg_let_go_into_the_open_fridge_stays_on_its_shelf()
    {
        using var game = TestGame.From(SavedGame.Late);
        game.Tap(game.Find<OpenCloseObject>(each => each.Owner.Name == "fridge"));
        var egg = game.Ingredient("Egg");

        // Above the second shelf, between the things that have their places on it.
        game.Drag("Egg").DropAt(new Vector2(-3.5f, -1));
        game.WaitUntil(() => egg.IsLying);
        var lies = egg.Owner.Position;
        // An egg can touch down and still roll or be pushed, so five more seconds must leave it
        // within 0.01 of where it first lay.
        game.Run(5);
        Assert.True(egg.IsLying);
        Assert.True(Vector2.Distance(lies, egg.Owner.Position) < 0.01f, $"The egg moved from {lies} to {egg.Owner.Position}.");
    }

    [Theory]
    [InlineData("Egg")]
    [InlineData("Chicken")]
    public void A_thing_flung_out_of_sight_is_soon_home_but_a_product_is_lost_until_made_again(string name)
    {
        using var game = TestGame.From(SavedGame.Late);
        var thing = game.Fetch(name);
        // True for a thing that no station makes. It then serves as the expected result: a plain
        // thing is home, visible and heard, while a product is none of these.
        var plain = DataSystem.Instance.dataRecipe.dictIngredientConfigs[name].GetInteractionType() == EIngredientInteraction.None;
        var view = Camera.Main.View;

        // The hand lets go one unit inside the right edge while moving outwards, so the throw
        // itself carries the thing out of view.
        game.Drag(name).Flick(new Vector2(view.Max.X - 2, 0), new Vector2(view.Max.X - 1, 0.3f));
        game.Sounds.Clear();
        game.WaitUntil(() => !view.Overlaps(thing.icon.Owner.WorldRect), what: $"{name} to leave the view");
        // Time counts from the moment the picture has wholly left the view, not from the release.
        var left = GameTime.Time;
        game.WaitUntil(() => !thing.IsThrown, what: $"{name} to be given up");

        // Back in its place and faded in within a second and a half.
        Assert.InRange(GameTime.Time - left, 0, 1);
        game.Run(2);
        Assert.Equal((name, plain, plain), (name, thing.IsResting, game.Sounds.Contains("SpawnSfx")));
        Assert.Equal(plain, thing.IsVisible);
    }

    [Fact]
    public void A_popup_that_opens_under_the_hand_ends_the_press_and_sends_what_was_held_home()
    {
        using var game = TestGame.AtLevel(3);
        var egg = game.Ingredient("Egg");
        var home = egg.Owner.Position;
        // Letting go at this point would normally drop the egg into the pot, so the empty pot
        // below proves that the press had already ended.
        var overThePot = Hand.DropPoint(game.Pot);

        game.Drag("Egg").Carry(overThePot);
        UIManager.Instance.ShowPopupSetting();
        game.Run(0.6f);
        Assert.Equal((true, home, 1f), (egg.IsResting, egg.Owner.Position, egg.icon.Alpha));
        Assert.Null(TouchController.Instance.GetInteractingObject());

        game.ClosePopup();
        // The finger lifts only after the popup has closed. This late release must find nothing in
        // the hand and drop nothing.
        game.Release(overThePot);
        game.Run(2);
        Assert.Empty(game.Pot.Contents);
        Assert.True(egg.IsResting);
    }
}
