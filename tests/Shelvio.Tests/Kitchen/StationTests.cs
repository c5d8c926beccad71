/*
 * Covers the sink and the window: how they appear, when they take an ingredient, how their
 * products come out and what happens to things that pass through. A sink has to be filled and a
 * window opened before a source such as rice or an egg gives its product, so most tests make the
 * station ready first. They then drop or flick something in and wait on its state, mask or sounds.
 * The pot joins in where it uses up a product or turns an ingredient away.
 */
using Shelvio.Engine.Physics;
using Vantu;

namespace Shelvio.Tests.Kitchen;

public sealed class StationTests
{
    [Fact]
    public void Stations_appear_when_given_and_take_nothing_until_filled_or_opened()
    {
        using var game = TestGame.AtLevel(3);
        Assert.False(game.Sink.IsVisible || game.Window.IsVisible);
        // Unlocking the two station entries is what makes the stations visible, with no reload in
        // between.
        RecipeController.Instance.UnlockIngredient(DataRecipe.Sink);
        RecipeController.Instance.UnlockIngredient(DataRecipe.Window);
        Assert.True(game.Sink.shinkSkeletonAnimation.IsVisible && game.Window.windowClose.ActiveInScene);

        // The sink is still empty and the window closed, so these sources must unlock nothing.
        game.Drag("Rice").Into(game.Sink);
        game.Drag("Egg").Into(game.Window);
        game.Run(3);
        Assert.DoesNotContain(["Noodles", "Chicken"], RecipeController.Instance.IsUnlockedIngredient);

        // Fetching goes through the stations in working order, so the same two products unlock
        // now.
        game.Fetch("Noodles");
        game.Fetch("Chicken");
        Assert.All(["Noodles", "Chicken"], name => Assert.True(RecipeController.Instance.IsUnlockedIngredient(name)));
    }

    [Fact]
    public void A_product_rises_masked_and_untouchable_is_not_made_twice_and_is_used_up_by_the_pot()
    {
        using var game = TestGame.From(SavedGame.Late);
        var noodles = (InteractionIngredientObject)game.Ingredient("Noodles");
        game.FillSink();
        game.Drag("Rice").Into(game.Sink);

        // The product turns visible before it turns active. Between the two waits it is drawn only
        // inside masks and cannot be taken, and by the second it has reached its end position
        // unmasked.
        game.WaitUntil(() => noodles.IsVisible);
        Assert.Equal((true, false), (noodles.icon.OnlyInsideMasks, noodles.IsActive));
        game.WaitUntil(() => noodles.IsActive);
        Assert.Equal((false, noodles.endAppearPos), (noodles.icon.OnlyInsideMasks, noodles.Owner.Position));

        game.Sounds.Clear();
        game.Drag("Rice").Into(game.Sink);
        game.Run(2);
        // The second rice makes its splash and goes in, but the noodles are already out.
        Assert.Single(game.Sounds, "DropInWaterySfx");

        game.Drag("Noodles").Into(game.Pot);
        game.Run(2);
        // A used product disappears until it is made again, unlike a plain ingredient, which
        // returns to its place.
        Assert.False(noodles.IsVisible);
    }

    [Fact]
    public void Each_of_two_quick_splashes_gets_its_product()
    {
        using var game = TestGame.From(SavedGame.Late);
        game.FillSink();
        // The zone named Catch gives the point to drop at, so both things fall straight onto the
        // water.
        var water = game.Sink.Owner.FindBelow<ShinkInteractionZone>().Single(zone => zone.Owner.Name == "Catch").Owner.Position;

        game.Drag("Rice").DropAt(water);
        game.Drag("Sponge").DropAt(water);
        // The test does not wait between the two drops, so a sink that remembered only the latest
        // source would lose the noodles.
        game.Run(3);

        Assert.All(["Noodles", "Seaweed"], name => Assert.True(game.Ingredient(name).IsResting));
    }

    [Fact]
    public void A_draining_sink_still_takes_what_falls_in()
    {
        using var game = TestGame.From(SavedGame.Late);
        var water = game.Sink.Owner.FindBelow<ShinkInteractionZone>().Single(zone => zone.Owner.Name == "Catch").Owner.Position;
        game.FillSink();
        // A tap on a full sink starts the draining; the rice is dropped while that is still going
        // on.
        game.Tap(game.Sink);
        game.Sounds.Clear();

        game.Drag("Rice").DropAt(water);
        game.WaitUntil(() => game.Sounds.Contains("DropInWaterySfx"));
        // At the splash the sink is both animating and still counted as filled, which is the state
        // this test is about.
        Assert.True(game.Sink.PlayingAnim && game.Sink.IsFilled);

        game.WaitUntil(() => game.Ingredient("Noodles").IsResting);
        Assert.False(game.Sink.IsFilled);
    }

    [Fact]
    public void The_flight_through_the_window_lasts_its_second_whatever_lies_behind_the_wall()
    {
        using var game = TestGame.From(SavedGame.Late);
        var egg = game.Ingredient("Egg");
        var middle = game.Window.GetInteractionCenter();
        game.OpenWindow();

        // Thrown in at the edge, so that its fall behind the wall leads past the pot.
        game.Drag("Egg").Flick(middle + new Vector2(0.6f, 0), middle + new Vector2(1.5f, 0));
        // The egg turns inactive once the window has taken it, and its second is timed from here.
        game.WaitUntil(() => !egg.IsActive);
        var left = GameTime.Time;
        // Tapping the window during the flight must not shorten it, lengthen it or lose the
        // chicken.
        game.Tap(game.Window);
        game.WaitUntil(() => egg.IsResting);

        // Coming home early, or being stopped by something behind the wall, would miss the one
        // second by more than 0.04.
        Assert.Equal(1, GameTime.Time - left, tolerance: 0.04);
        Assert.Empty(game.Pot.Contents);
        Assert.True(game.Ingredient("Chicken").IsVisible);
    }

    [Fact]
    public void The_tap_is_heard_while_the_sink_is_full_except_under_a_popup()
    {
        using var game = TestGame.From(SavedGame.Late);
        // Does the deed and lets a second pass before reading the volume, so that the change has
        // time to take effect. The calls below build on each other: the 0.5 set in the second is
        // what closing the popup must bring back in the fourth.
        float VolumeAfter(Action deed)
        {
            deed();
            game.Run(1);
            return game.Sink.pouringAudioSource.Volume;
        }

        Assert.Equal(1, VolumeAfter(game.FillSink));
        Assert.Equal(0.5f, VolumeAfter(() => GameSettingController.Instance.UpdateSetting(EGameSetting.Sound, 0.5f)));
        Assert.Equal(0, VolumeAfter(() => UIManager.Instance.ShowPopupSetting()));
        Assert.Equal(0.5f, VolumeAfter(game.ClosePopup));
        Assert.Equal(0, VolumeAfter(() => game.Tap(game.Sink)));
        Assert.False(game.Sink.IsFilled);
    }

    [Fact]
    public void What_a_station_turns_away_on_its_way_in_is_not_taken_further_down_the_same_fall()
    {
        using var game = TestGame.AtLevel(3);
        game.Drag("Egg").Into(game.Pot);
        Assert.True(game.Pot.PlayingAnim);

        // Let go at the top of the pot while the egg still drops in: it falls on through the pot after the drop has ended.
        game.Drag("Apple").DropAt(Hand.DropPoint(game.Pot));
        game.Run(3);
        Assert.Equal(["Egg"], game.Pot.Contents);
    }

    [Fact]
    public void What_goes_out_of_the_window_drops_out_of_sight_however_gently_it_was_let_go()
    {
        using var game = TestGame.From(SavedGame.Late);
        game.OpenWindow();
        var egg = game.Ingredient("Egg");
        // The window's mask marks the opening through which the outside is seen.
        var opening = game.Window.Owner.FindBelow<SpriteMask>().Single().Owner.WorldRect;

        game.Drag("Egg").DropAt(Hand.DropPoint(game.Window));
        game.WaitUntil(() => !egg.IsActive);
        // Within 0.6 seconds of being taken, the egg's picture must have left the opening
        // altogether.
        game.Run(0.6f);
        Assert.False(opening.Overlaps(egg.icon.Owner.WorldRect), $"The egg is still seen at {egg.Owner.Position}.");
    }

    [Fact]
    public void What_is_thrown_up_through_the_empty_sink_stays_in_the_room_on_its_way_up()
    {
        using var game = TestGame.From(SavedGame.Late);
        var egg = game.Ingredient("Egg");
        var body = egg.Owner.Get<RigidBody>();
        var basin = game.Sink.GetInteractionRect();
        // The flick starts 0.8 under the basin and ends 0.2 under it, so the egg enters the sink
        // from below and on its way up.
        var below = new Vector2(basin.Center.X, basin.Min.Y - 0.8f);
        game.Drag("Egg").Flick(below, below + new Vector2(0, 0.6f));

        var hiddenRising = false;
        game.WaitUntil(() =>
        {
            // Noted at every poll, since the egg may be masked quite rightly when it falls back;
            // only masking during the rise counts.
            hiddenRising |= egg.icon.OnlyInsideMasks && body.Velocity.Y > 0;
            return egg.IsResting || egg.IsLying;
        });
        Assert.False(hiddenRising, "The egg was hidden behind the sink's front while it rose.");
    }

    [Fact]
    public void What_falls_into_the_empty_sink_drops_behind_its_front_and_comes_home()
    {
        using var game = TestGame.From(SavedGame.Late);
        var egg = game.Ingredient("Egg");
        // The sink has not been filled, so the egg must not be taken as an ingredient.
        game.Drag("Egg").DropAt(Hand.DropPoint(game.Sink));
        game.Sounds.Clear();

        var behind = false;
        game.WaitUntil(() =>
        {
            // The mask is off again by the time the egg is home, so it has to be noted along the
            // way.
            behind |= egg.icon.OnlyInsideMasks;
            return egg.IsResting;
        });
        Assert.True(behind);
        Assert.Contains("SpawnSfx", game.Sounds);
    }
}
