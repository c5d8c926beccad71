/*
 * Covers what lies over the kitchen: the feature buttons, their badges and the tutorial hand.
 * Levels are set through TestGame.AtLevel, and the tests then compare which elements are active or
 * where the hand is. The hand is read from the gameplay UI on each use, while badges are polled
 * after a little more than a second, since they need not change at once.
 */
namespace Shelvio.Tests.UI;

public class HudTests
{
    private static UiGameplay Hud => UIManager.Instance.uIGameplay!;

    [Theory]
    [InlineData(1, "")]
    [InlineData(2, "CharacterButton")]
    [InlineData(3, "AchievementButton CharacterButton CookbookButton")]
    [InlineData(4, "AchievementButton CharacterButton CookbookButton ShopButton")]
    public void Feature_buttons_join_as_the_player_rises(int level, string expected)
    {
        using var game = TestGame.AtLevel(level);

        // The pause and how-to-play buttons share the base type but are not under test. The names
        // are sorted below, so the order on screen does not matter.
        var shown = game.Visible<HomeFeatureButton>().Where(button => button is not (PauseButton or HomeHowToPlayButton));

        Assert.Equal(expected, string.Join(' ', shown.Select(button => button.GetType().Name).Order()));
    }

    [Fact]
    public void Badges_follow_the_quest_the_orders_and_the_unseen_entries()
    {
        using var game = TestGame.AtLevel(30);
        var (book, journal) = (game.Find<CookbookButton>(), game.Find<CharacterButton>());
        game.Run(2);
        Assert.Equal([book.notiQuestLoop, journal.notiQuestLoop], Shown());

        CustomerController.Instance.OnCompleteDish(CustomerController.Instance.GetCustomerRecurringOrder(ECustomer.Bob));
        game.Run(1.1f);
        // Completing Bob's order must clear the loop badges of both buttons and leave only the
        // journal's reward badge.
        Assert.Equal([journal.notiReward], Shown());

        game.Cook("Old Sock");
        game.Run(1.1f);
        Assert.Equal([book.notiNew, journal.notiReward], Shown());

        IEnumerable<SceneObject> Shown() => new[]
        {
            book.notiQuestLoop, book.notiQuestMain, book.notiNew,
            journal.notiQuestLoop, journal.notiQuestMain, journal.notiReward,
        }.Where(badge => badge.ActiveSelf);
    }

    [Fact]
    public void A_hidden_hand_appears_in_place_and_a_shown_one_glides_even_while_paused()
    {
        using var game = TestGame.AtLevel(3);
        UIManager.Instance.ShowPopupSetting();
        var (start, end) = (new Vector2(0, -5), new Vector2(0, 5));

        // The hidden hand must jump to the first point. The second call finds it shown, so it
        // glides: between -4 and 4 after 0.25 seconds, at 5 by 0.55. The open popup stops game
        // time, so the glide cannot depend on it.
        Hud.ActiveTutHand(start);
        Hud.ActiveTutHand(end);
        Assert.Equal(start.Y, Hud.tutHand.Position.Y, 0.01f);
        game.Run(0.25f);
        Assert.InRange(Hud.tutHand.Position.Y, start.Y + 1, end.Y - 1);
        game.Run(0.3f);
        Assert.Equal(end.Y, Hud.tutHand.Position.Y, 0.01f);
    }

    [Fact]
    public void The_hand_keeps_its_aim_through_a_resize_and_stays_away_while_a_popup_covers_the_journal_button()
    {
        using var game = TestGame.AtLevel(2);
        var journal = game.Find<CharacterButton>().Owner;
        game.WaitUntil(() => Hud.tutHand.ActiveSelf);

        game.Resize(500, 1300);
        // The hand has to follow the button to its new place, not keep its old position.
        Assert.True(journal.Contains(Hud.tutHand.Position));

        game.Tap(game.Find<PauseButton>());
        game.Run(3);
        Assert.False(Hud.tutHand.ActiveSelf);

        game.ClosePopup();
        game.WaitUntil(() => Hud.tutHand.ActiveSelf, seconds: 2);
    }
}
