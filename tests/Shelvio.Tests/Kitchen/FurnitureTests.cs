/*
 * Tries the lockers, the cook book and the level badge in a running game. The tests start from a
 * chosen saved state, act through the simulated pointer or the player controller, and read the
 * open flags, the top popup or the width of the level bar. The expected lockers and their contents
 * come from the kitchen layout in GameContent, so they follow its data.
 */
namespace Shelvio.Tests.Kitchen;

public sealed class FurnitureTests
{
    [Fact]
    public void Lockers_start_shut_and_show_their_inside_before_the_ingredients_that_follow_it()
    {
        using var game = TestGame.From(SavedGame.Late);
        var layout = GameContent.Load().Kitchen;
        var lockers = game.Visible<OpenCloseObject>().ToList();
        Assert.Equal(layout.Lockers.Select(place => place.Name).Order(), lockers.Select(locker => locker.Owner.Name).Order());

        foreach (var locker in lockers)
        {
            Assert.False(locker.startOpen || locker.IsOpen);
            Assert.DoesNotContain(locker.openObject, each => each.ActiveSelf);

            // The first entry of openObject is the locker's inside, and the ingredients come after
            // it in layout order. Each ingredient's followedObject must point to that same inside,
            // so a change to the order in either place breaks the match.
            var inside = locker.openObject[0];
            var contents = layout.Ingredients.Where(place => place.Locker == locker.Owner.Name)
                .Select(place => game.Ingredient(place.Name)).ToList();
            Assert.NotEmpty(contents);
            Assert.Equal(contents.Select(each => each.Owner), locker.openObject.Skip(1));
            Assert.All(contents, each => Assert.Same(inside, each.followedObject));

            game.Tap(locker);
            Assert.All(locker.openObject, each => Assert.True(each.ActiveInScene));
            Assert.DoesNotContain(locker.closeObject, each => each.ActiveSelf);
        }
    }

    [Fact]
    public void A_locker_tapped_while_the_kitchen_is_set_up_does_not_jam_shut()
    {
        using var game = TestGame.AtLevel(3);
        var door = Camera.Main.WorldToScreen(GameplayManager.Instance.lockerHint.Position);

        GameManager.Instance.PlayGame(EGameplayMode.Campaign);
        // A press and release in each of 60 frames covers the whole set-up, so one of them meets
        // the locker at whatever moment it first answers.
        for (var frame = 0; frame < 60; frame++)
        {
            game.Runtime.Pointer.Press(door);
            game.Runtime.Pointer.Release(door);
            game.Step();
        }

        Assert.True(GameplayManager.Instance.lockerHint.Get<OpenCloseObject>().IsOpen);
        Assert.True(game.Ingredient("Bread").IsResting);
    }

    [Fact]
    public void The_hinted_locker_opens_for_good_and_shows_a_new_player_its_starting_ingredient_alone()
    {
        using var game = TestGame.AtFirstQuest();
        var locker = GameplayManager.Instance.lockerHint.Get<OpenCloseObject>();
        Assert.False(game.Ingredient("Bread").IsVisible);

        game.Tap(locker);
        // A second tap on the open locker must not shut it again.
        game.Tap(locker.GetInteractionCenter());

        Assert.True(locker.IsOpen);
        Assert.Equal("Bread", game.Find<IngredientObject>(each => each.followedObject is not null).Ingredient);
        Assert.True(DataSystem.Instance.dataRecipe.dictIngredientConfigs["Bread"].autoUnlock);
        Assert.True(PlayerInfoController.Instance.GetTutorialCompleted(ETutorial.Open_Locker));
    }

    [Fact]
    public void The_book_opens_on_a_release_over_it_once_the_cook_book_is_known()
    {
        using var game = TestGame.AtLevel(2);
        var book = game.Find<CookbookObject>();
        game.Run(1);
        game.Tap(book);
        Assert.Null(game.TopPopup);

        PlayerInfoController.Instance.SetTutorialCompleted(ETutorial.Cook_Book);
        game.Press(book.GetInteractionCenter());
        // The press was on the book but the release is elsewhere, so nothing may open.
        game.Release(Vector2.Zero);
        Assert.Null(game.TopPopup);

        game.Tap(book);
        Assert.IsType<PopupCookBook>(game.TopPopup);
    }

    [Fact]
    public void The_badge_follows_experience_and_celebrates_a_level_up_that_leaves_the_same_experience()
    {
        using var game = TestGame.AtLevel(30);
        var (badge, player) = (game.Find<RankObject>(), PlayerInfoController.Instance);

        // Each unlocked recipe gives one point, so the loop fills level 30 exactly and ends at
        // level 31 with 0 experience, the value it began with. A badge that compared experience
        // alone would miss the change.
        for (var point = player.GetLevelUpConfig()!.expRequired; point > 0; point--)
            player.OnUnlockRecipe();
        game.Run(0.5f);
        Assert.Equal((0, "31", true), (badge.levelFill.Owner.Size.X, badge.txtLevel.Text, badge.confetti.ActiveSelf));

        player.OnUnlockRecipe();
        game.Run(3);
        // The full bar is 1.42 wide, so a single point shows as 1.42 divided by the points the
        // level needs.
        Assert.Equal(1.42f / player.GetLevelUpConfig()!.expRequired, badge.levelFill.Owner.Size.X, tolerance: 0.001f);
        // Three seconds outlast the confetti, and the point gained meanwhile must not start the
        // celebration again.
        Assert.False(badge.confetti.ActiveSelf);
        Assert.Single(game.Sounds, "LevelUpSfx");
    }

    [Fact]
    public void The_bar_is_full_at_the_last_level()
    {
        using var game = new TestGame();
        game.Launch();
        // Levels count from 1, so the number of table entries is also the last level. The save is
        // written after the launch but before the records are read.
        new SavedGame(GameContent.Load().Ranking.lstLevelUpConfig.Count).WriteTo(game.Store);
        game.WaitForKitchen();

        Assert.Equal(1.42f, game.Find<RankObject>().levelFill.Owner.Size.X, tolerance: 0.001f);
    }
}
