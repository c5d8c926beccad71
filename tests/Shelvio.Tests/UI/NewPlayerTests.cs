/*
 * Plays the opening from the first egg to level 3, then visits the kitchen's popups and the home
 * screen and returns to cook once more. The steps build on one another: each helper leaves the
 * game with its popups closed and ready for the next. FollowHand taps wherever the tutorial hand
 * points, so a misplaced hand breaks the run, and Dismiss checks that the expected popup is on top
 * before closing it.
 */
namespace Shelvio.Tests.UI;

/// <summary>The first minutes of the game, played with nothing but the pointer.</summary>
public class NewPlayerTests
{
    /// <summary>
    /// The level is read as the progress of the Reach_Level achievement.
    /// </summary>
    private static int Level => AchievementController.Instance.GetAchievementProgress(EAchievementType.Reach_Level);

    private static SceneObject TutorialHand => UIManager.Instance.uIGameplay!.tutHand;

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1600, 900)]
    public void The_hand_leads_a_new_player_to_level_3_and_every_screen_opens_from_there(int width, int height)
    {
        using var game = new TestGame();
        (game.Screen.Width, game.Screen.Height) = (width, height);
        game.Start();

        CookTheFirstEgg(game);
        TakeTheFreeHint(game);
        FollowHand(game, GameplayManager.Instance.lockerHint);
        Assert.Single(game.Visible<OpenCloseObject>(), locker => locker.IsOpen);
        Assert.False(TutorialHand.ActiveSelf);

        Serve(game, "Bread");
        game.FinishTalk();
        Assert.Equal(2, Level);
        Serve(game, "Tomato");
        Serve(game, "Rice");
        Serve(game, "Bread", "Cheese");
        // Two talks follow this dish, and each needs its own call.
        game.FinishTalk();
        game.FinishTalk();
        Assert.Equal(3, Level);

        VisitTheKitchensScreens(game);
        GoHomeAndComeBack(game);
        Serve(game, "Potato");
        Assert.True(RecipeController.Instance.IsUnlockedRecipe("French Fries"));
    }

    private static void CookTheFirstEgg(TestGame game)
    {
        game.FinishTalk();
        FollowHand(game, game.Find<HomeHowToPlayButton>());
        Dismiss<PopupHowToPlay>(game);

        // The egg has to be dragged, so the hand is only waited for here; FollowHand would tap.
        WaitForHand(game, game.Ingredient("Egg"));
        game.Drag("Egg").Into(game.Pot);
        FollowHand(game, game.Pot);
        Dismiss<PopupShowDish>(game);
        game.FinishTalk();
    }

    private static void TakeTheFreeHint(TestGame game)
    {
        FollowHand(game, game.WaitFor<CharacterButton>());
        var page = game.WaitFor<PopupCharacterJournal>().characterInfoZone;
        // With the close button hidden, the player cannot leave the page before taking the hint.
        Assert.False(page.btnClose.IsVisible);
        FollowHand(game, page.btnQuest);

        FollowHand(game, game.WaitFor<PopupCookBook>().cookbookInfo.btnHint);
        Assert.Equal(1, RecipeController.Instance.GetItemHinted(RecipeController.Instance.SelectedItem!));
        // The cookbook lies over the journal, so it has to go first.
        Dismiss<PopupCookBook>(game);
        Dismiss<PopupCharacterJournal>(game);
    }

    private static void VisitTheKitchensScreens(TestGame game)
    {
        game.Tap(game.WaitFor<CookbookButton>());
        Dismiss<PopupCookBook>(game);
        game.Tap(game.WaitFor<CharacterButton>());
        Dismiss<PopupCharacterJournal>(game);

        game.Tap(game.WaitFor<AchievementButton>());
        game.Run(1);
        // Rows that cannot be claimed have a claim button too, so this takes the first one that
        // accepts a tap.
        game.Tap(game.Visible<AchievementCellItem>().Select(row => row.btnClaim).First(game.CanTap));
        Dismiss<PopupShowReward>(game);
        // The reward popup is gone by now; this closes the achievement list that was under it.
        game.ClosePopup();

        game.Tap(game.Find<CommonResourceBar>());
        game.WaitFor<ShopFreeItem>();
        game.ClosePopup();

        game.Tap(game.Find<PauseButton>());
        game.Tap(game.WaitFor<ButtonLanguageSetting>());
        Dismiss<PopupSelectLanguage>(game);
        Dismiss<PopupSetting>(game);
    }

    private static void GoHomeAndComeBack(TestGame game)
    {
        var home = game.GoHome();
        game.Tap(game.Find<HomeSettingButton>());
        Dismiss<PopupSetting>(game);

        game.Tap(home.homeToggleButtons[0]);
        game.Tap(game.Find<ShopFreeItem>().btn);
        Dismiss<PopupShowReward>(game);

        game.Tap(home.homeToggleButtons[1]);
        var play = game.Find<HomePlayButton>().button;
        // The play button ignores presses for a while after it appears, so a tap without this wait
        // would be lost.
        game.WaitUntil(() => play.Interactable);
        game.Tap(play);
        game.WaitForKitchen();
    }

    private static void Serve(TestGame game, params string[] ingredients)
    {
        game.Cook(ingredients);
        game.ClosePopup();
    }

    private static void Dismiss<T>(TestGame game)
        where T : UIBase
    {
        // Without this check, closing could hit some other popup that had opened on top, and the
        // mistake would surface much later.
        Assert.Same(game.WaitFor<T>(), game.TopPopup);
        game.ClosePopup();
    }

    private static void WaitForHand(TestGame game, ISceneElement target) => game.WaitUntil(
        () => TutorialHand.ActiveSelf && target.Owner.Contains(TutorialHand.Position),
        what: $"the hand to point at {target.Owner}");

    private static void FollowHand(TestGame game, ISceneElement target)
    {
        WaitForHand(game, target);
        // The hand may still be gliding when it first enters the target. Half a second lets it
        // settle before its position is used for the tap.
        game.Run(0.5f);
        game.Tap(TutorialHand.Position);
    }
}
