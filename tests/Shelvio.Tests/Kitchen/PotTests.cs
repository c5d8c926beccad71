/*
 * Takes the pot from the first guided dish through filling, refusing and cooking to a recipe that
 * yields nothing. Ingredients are dragged in or dropped over it, and the outcome is read from its
 * contents, its label, the popups, the sounds and the reports sent. Dropping in and cooking take
 * game time, so the tests run or wait before they judge.
 */
namespace Shelvio.Tests.Kitchen;

public sealed class PotTests
{
    [Fact]
    public void The_hand_leads_a_new_player_from_the_egg_to_the_first_dish()
    {
        using var game = TestGame.AtFirstQuest();
        var hand = UIManager.Instance.uIGameplay!.tutHand;
        // The how-to-play step is marked done first, and the hand is then expected at the egg.
        PlayerInfoController.Instance.SetTutorialCompleted(ETutorial.Click_How_To_Play_1);
        AssertHandPointsAt(game.Ingredient("Egg").GetInteractionCenter());

        var holding = game.Drag("Egg");
        Assert.False(hand.ActiveSelf);
        holding.Into(game.Pot);
        AssertHandPointsAt(game.Pot.GetInteractionCenter());

        game.Tap(game.Pot);
        Assert.False(hand.ActiveSelf);
        game.WaitFor<PopupShowDish>();
        Assert.True(RecipeController.Instance.IsUnlockedRecipe("Fried Egg"));

        void AssertHandPointsAt(Vector2 target)
        {
            // The hand gets 1.5 seconds to appear and settle before its position is compared.
            game.Run(1.5f);
            Assert.True(hand.ActiveSelf);
            Assert.InRange(Vector2.Distance(hand.Position, target), 0, 0.01f);
        }
    }

    [Fact]
    public void Three_ingredients_show_on_the_label_and_cook_by_themselves_while_a_fourth_is_refused()
    {
        using var game = TestGame.AtLevel(3);
        string[] three = ["Tomato", "Egg", "Tomato"];
        foreach (var name in three)
            game.Drag(name).Into(game.Pot);
        // The label follows the order of dropping and repeats duplicates, so the tomato's sprite
        // shows twice around the egg's.
        Assert.Equal(string.Concat(three.Select(name => Helper.GetTMPSpriteText(name))), game.Pot.txtRecipe.Text);

        game.Drag("Apple").DropAt(game.Pot.GetInteractionCenter());
        var apple = game.Ingredient("Apple");
        game.Run(1);
        // Neither taken nor sent home, the refused apple is still out in the kitchen after a
        // second.
        Assert.True(apple.IsActive && !apple.IsResting, "The apple went in or home.");
        Assert.Equal(three, game.Pot.Contents);

        // Nobody taps the pot here, so the popup can come only from the third ingredient starting
        // the cooking.
        game.WaitFor<PopupShowDish>();
        Assert.Equal("", game.Pot.txtRecipe.Text);
        Assert.Equal(
            ["CookingBuildupSfx", "CookingSfx"],
            game.Sounds.Where(sound => sound.StartsWith("Cooking", StringComparison.Ordinal)));
    }

    [Fact]
    public void An_empty_pot_ignores_a_tap_and_a_splashing_one_refuses_an_ingredient()
    {
        using var game = TestGame.AtLevel(3);
        game.Tap(game.Pot);
        Assert.False(game.Pot.PlayingAnim);

        game.Drag("Egg").Into(game.Pot);
        // The egg has only just gone in, so the apple arrives at a pot that is still busy.
        game.Drag("Apple").DropAt(game.Pot.GetInteractionCenter());
        game.Run(3);

        Assert.Equal(["Egg"], game.Pot.Contents);
    }

    [Fact]
    public void Cooking_is_reported_with_the_level_it_was_cooked_at_and_only_to_attribution_for_a_tester()
    {
        using var game = new TestGame();
        game.Launch(new SavedGame(Level: 30));
        var needed = GameContent.Load().Ranking.GetLevelUpConfig(30)!.expRequired;
        // One point short of the next level, so the first apple lifts the player from 30 to 31.
        // The report must still say 30, which shows that the level is read before the gain.
        game.Store.SetString("player_info", $$"""{"currentExp":{{needed - 1}},"hasClickedRateUs":true}""");
        game.WaitForKitchen();

        CookAnApple();
        game.Device.IsOnline = false;
        CookAnApple();
        GameManager.Instance.IsTester = true;
        CookAnApple();

        var dish = DataSystem.Instance.dataRecipe.GetRecipe(["Apple"])!;
        Assert.Equal(
            [$"{dish} 30 true true", $"{dish} 31 false false"],
            game.Services.Analytics.Named("cooking")
                .Select(sent => $"{sent["dish"]} {sent["level"]} {sent["is_new_recipe"]} {sent["connect_internet"]}"));
        // The tester's dish is missing from the analytics above but counted here, which makes
        // three events for three dishes.
        Assert.Equal(3, game.Services.Attribution.Events.Count(sent => sent == ("On Cooking", dish)));

        void CookAnApple()
        {
            game.Cook("Apple");
            game.ClosePopup();
        }
    }

    [Fact]
    public void A_pot_that_yields_no_dish_logs_it_and_stays_usable()
    {
        using var game = TestGame.AtLevel(3);
        // With this table empty, the three ingredients below find no dish.
        DataSystem.Instance.dataRecipe.dicKeyHashRecipeMessy.Clear();
        foreach (var name in new[] { "Steak", "Apple", "Sugar" })
            game.Drag(name).Into(game.Pot);

        game.WaitUntil(game.Pot.CanAddObject);

        // The log names the ingredients in alphabetical order, not in the order they were dropped.
        Assert.Contains("Apple, Steak, Sugar", Assert.Single(game.Log.TakeErrors()));
        Assert.Null(game.TopPopup);
        // Cooking a known recipe afterwards shows that the failure left the pot neither full nor
        // stuck.
        game.Cook("Egg");
    }
}
