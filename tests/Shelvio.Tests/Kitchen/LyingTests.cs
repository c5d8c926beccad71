/*
 * Follows ingredients that are let go away from their places, from the fall to lying still or
 * going home. Most tests drop something over the cloth, run the game for a few seconds and then
 * compare its position and state with those noted before. The sound list is cleared just before
 * the step under test, so that only its own sounds are judged. Later tests check that lockers,
 * stations and the pot leave alone what is already out or still dropping in.
 */
using Shelvio.Engine.Physics;
using Vantu;

namespace Shelvio.Tests.Kitchen;

public sealed class LyingTests
{
    /// <summary>A little above the cloth's right end, where nothing has its place.</summary>
    private static readonly Vector2 OverTheCloth = new(2.2f, -5);

    [Fact]
    public void An_egg_let_go_above_the_cloth_lands_with_a_sound_and_lies_there_to_be_picked_up_again()
    {
        using var game = TestGame.AtLevel(3);
        var egg = game.Ingredient("Egg");
        var home = egg.Owner.Position;

        game.Drag("Egg").DropAt(OverTheCloth);
        // Sounds from picking up and carrying go first, so the drop sound below belongs to the
        // fall and a spawn sound would mean that the egg went home.
        game.Sounds.Clear();
        game.Run(5);
        Assert.True(egg.IsLying);
        Assert.Contains("DropSfx", game.Sounds);
        Assert.DoesNotContain("SpawnSfx", game.Sounds);
        var lies = egg.Owner.Position;
        Assert.InRange(lies.X, OverTheCloth.X - 0.6f, OverTheCloth.X + 0.6f);
        Assert.InRange(lies.Y, OverTheCloth.Y - 1, OverTheCloth.Y);
        var shadow = game.Find<RestingShadow>(each => each.ingredient == egg).shadow;
        Assert.Equal(1, shadow.Alpha);
        // The shadow must sit straight under the egg, 0.3 to 0.5 below its centre.
        Assert.Equal(lies.X, shadow.Owner.Position.X, tolerance: 0.02);
        Assert.InRange(lies.Y - shadow.Owner.Position.Y, 0.3, 0.5);
        Assert.NotEqual(home, egg.Owner.Position);

        game.Drag("Egg").Into(game.Pot);
        Assert.Equal(["Egg"], game.Pot.Contents);
        // Once the pot has taken it, the egg is back at its own place, not where it lay.
        Assert.Equal(home, egg.Owner.Position);
    }

    [Fact]
    public void A_fall_stops_under_a_popup_and_goes_on_after_it_and_what_lies_stays_through_a_resize()
    {
        using var game = TestGame.AtLevel(3);
        var egg = game.Ingredient("Egg");
        // Three units higher than the usual drop, so the egg is still falling when the popup opens
        // 0.3 seconds later.
        game.Drag("Egg").DropAt(OverTheCloth + new Vector2(0, 3));
        game.Run(0.3f);
        UIManager.Instance.ShowPopupSetting();
        var inTheAir = egg.Owner.Position;
        game.Run(2);
        Assert.Equal(inTheAir, egg.Owner.Position);

        game.ClosePopup();
        game.Run(5);
        Assert.True(egg.IsLying);
        var lies = egg.Owner.Position;
        foreach (var (width, height) in new[] { (1280, 720), (360, 1200), (540, 960) })
        {
            game.Resize(width, height);
            game.Run(1);
            // The width is on both sides of the comparison only so that a failure names the window
            // size.
            Assert.Equal((width, lies, true), (width, egg.Owner.Position, egg.IsLying));
        }
    }

    [Fact]
    public void What_comes_to_rest_out_of_sight_goes_home_with_the_spawn_sound()
    {
        using var game = TestGame.AtLevel(3);
        game.Resize(1280, 720);
        var egg = game.Ingredient("Egg");
        var home = egg.Owner.Position;
        var view = Camera.Main.View;

        // Onto the floor beside the table, then again past the side of the window, where the floor goes on.
        foreach (var point in new[] { new Vector2(view.Max.X + 1.5f, -6), new Vector2(view.Min.X - 1.5f, -6) })
        {
            game.Drag("Egg").DropAt(point);
            game.Sounds.Clear();
            // Only resting at home ends the wait; an egg left lying out of sight would run into
            // the eight-second limit.
            game.WaitUntil(() => egg.IsResting, seconds: 8, what: $"the egg let go at {point} to come home");
            Assert.Equal((point, home), (point, egg.Owner.Position));
            Assert.Contains("SpawnSfx", game.Sounds);
        }
    }

    [Fact]
    public void A_second_tap_on_an_open_locker_neither_sounds_nor_brings_out_its_contents_again()
    {
        using var game = TestGame.From(SavedGame.Late);
        var fridge = game.Find<OpenCloseObject>(each => each.Owner.Name == "fridge");
        game.Tap(fridge);
        game.Run(1);
        var butter = game.Ingredient("Butter");
        game.Drag("Butter").DropAt(OverTheCloth);
        game.Run(5);
        Assert.True(butter.IsLying);

        // The first tap opened the fridge and the butter has landed, so any sound from here on
        // comes from the second tap.
        game.Sounds.Clear();
        // Inside its door, above the top shelf's things.
        game.Tap(new Vector2(-2.95f, 1.45f));
        game.Run(1);
        Assert.Empty(game.Sounds);
        // Bringing the contents out again would put the butter back in its place, and it would no
        // longer lie on the cloth.
        Assert.True(butter.IsLying);
    }

    [Theory]
    [InlineData("Dough")]
    [InlineData("Chicken")]
    public void A_station_makes_nothing_whose_product_lies_in_the_kitchen_already(string product)
    {
        using var game = TestGame.From(SavedGame.Late);
        var config = DataSystem.Instance.dataRecipe.dictIngredientConfigs[product];
        // The recipe data says which station makes the product, and so which one must be made
        // ready and later be given the source ingredient.
        var atSink = config.GetInteractionType() == EIngredientInteraction.Shink;
        TouchObject station = atSink ? game.Sink : game.Window;
        if (atSink)
            game.FillSink();
        else
            game.OpenWindow();
        // The product has to exist and lie on the cloth before its source goes in a second time.
        var made = game.Fetch(product);
        game.Drag(product).DropAt(OverTheCloth);
        game.Run(5);
        Assert.True(made.IsLying);
        var lies = made.Owner.Position;

        game.Sounds.Clear();
        game.Drag(config.GetInteractionSourceName()).Into(station);
        game.Run(3);
        // The sink still takes the source with one splash although it makes nothing; at the window
        // no splash is expected.
        Assert.Equal(atSink ? 1 : 0, game.Sounds.Count(sound => sound == "DropInWaterySfx"));
        // Making the product again would move it away from the spot where it lies.
        Assert.Equal((true, lies), (made.IsLying, made.Owner.Position));
    }

    [Fact]
    public void A_tap_on_the_pot_while_an_ingredient_drops_in_does_not_cook()
    {
        using var game = TestGame.AtLevel(3);
        game.Drag("Egg").Into(game.Pot);
        // Makes sure that the tap below really comes during the drop; after it, the same tap could
        // cook the egg.
        Assert.True(game.Pot.PlayingAnim);

        game.Tap(game.Pot.GetInteractionCenter());
        game.WaitUntil(() => !game.Pot.PlayingAnim);
        // Three more seconds give a wrongly started cooking time to empty the pot or open its
        // popup.
        game.Run(3);
        Assert.Equal(["Egg"], game.Pot.Contents);
        Assert.Null(game.TopPopup);
    }
}
