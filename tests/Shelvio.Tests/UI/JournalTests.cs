/*
 * Covers the customer journal: the profile text that hearts uncover, choosing a customer, handing
 * in orders, and the tutorial's hold on the close button. Open taps the HUD button and returns the
 * page on the right, while Entry finds a row in the list by its customer. CookChloesOrder
 * completes an order through the controller, without the pot, and has to run before Open where the
 * test wants the journal to show it as cooked.
 */
namespace Shelvio.Tests.UI;

public class JournalTests
{
    private static CustomerController Customers => CustomerController.Instance;

    [Theory]
    [InlineData(2, 1, "\n- ???")]
    [InlineData(3, 2, "- {0}\n- ???")]
    [InlineData(30, 4, "- {0}\n- {1}\n- {2}")]
    public void Each_heart_after_the_first_uncovers_a_line_of_the_profile(int level, int hearts, string profile)
    {
        using var game = TestGame.AtLevel(level);
        var page = Open(game);

        object[] lines = [.. Enumerable.Range(1, 3).Select(i => Helper.GetI2Translation($"Chloe_info_{i}"))];
        // One array serves all cases, since string.Format ignores arguments the pattern does not
        // use. With one heart no line is known, with two the first is, and with four all three are
        // and the question marks are gone.
        Assert.Equal(string.Format(null, profile, lines), page.txtProfile.Text);
        Assert.Equal(hearts, page.lstHeartIcon.Count(heart => heart.activeIcon.ActiveSelf));
    }

    [Fact]
    public void Only_customers_who_have_called_can_be_chosen_and_a_quest_leads_to_its_dish_in_the_book()
    {
        using var game = TestGame.AtLevel(3);
        var page = Open(game);

        game.Tap(Entry(game, ECustomer.Higgins));
        // Higgins has not called yet, so the tap must leave the page on Chloe.
        Assert.Equal(("???", "Chloe"), (Entry(game, ECustomer.Higgins).txtName.Text, page.txtName.Text));

        game.Tap(Entry(game, ECustomer.Sam));
        Assert.Equal("Sam", page.txtName.Text);
        Assert.True(Entry(game, ECustomer.Sam).notiQuestMain.ActiveSelf);
        Assert.False(page.btnReset.IsVisible);

        game.Tap(page.btnQuest);
        game.WaitFor<PopupCookBook>();
        Assert.Equal(Customers.CurrentCustomerQuest!.questRequirement, RecipeController.Instance.SelectedItem);
    }

    [Fact]
    public void A_cooked_order_is_handed_in_for_coins_and_an_ad_skips_the_wait_for_the_next()
    {
        using var game = TestGame.AtLevel(3);
        CookChloesOrder(game);
        var page = Open(game);
        var countdown = Entry(game, ECustomer.Chloe).txtCountDown;
        Assert.StartsWith(Helper.GetTMPSpriteText("CheckBoxOn"), page.txtQuestDesc.Text);
        Assert.False(countdown.IsVisible);

        game.Tap(page.btnQuest);
        game.WaitFor<PopupShowReward>();
        game.ClosePopup();
        game.Run(1);
        Assert.Equal(100, PlayerResource.Instance.GetCommonResource(ECommonResource.Coin));
        // This prefix matches 09:50 to 09:59, which allows for the time that passes between the
        // hand-in and the check.
        Assert.Contains("09:5", page.txtQuestDesc.Text);
        Assert.True(countdown.IsVisible);

        game.Tap(page.btnQuest);
        // The same button now offers the ad. Once it has been watched the order is in progress
        // again without the countdown running out.
        game.WaitUntil(() => page.questState == ERewardState.Progress);
        Assert.Equal(1, game.Services.Ads.Rewarded.Shows);
    }

    [Fact]
    public void A_customer_with_no_time_set_for_the_next_order_counts_down_from_nothing()
    {
        using var game = TestGame.AtLevel(3);
        Open(game);

        Assert.Equal(Helper.GetTMPSpriteText("CountDown") + "00:00", Entry(game, ECustomer.Bob).txtCountDown.Text);
    }

    [Fact]
    public void The_tutorial_leaves_the_close_button_when_the_order_is_already_cooked()
    {
        using var game = TestGame.AtFirstQuest();
        Customers.OnCompleteDish("Fried Egg");
        game.FinishTalk();
        // The order is completed before the journal is opened, so the tutorial has nothing left to
        // point at there. If it hid the close button anyway, the player would be stuck.
        CookChloesOrder(game);

        var page = Open(game);

        Assert.True(page.btnClose.IsVisible);
        Assert.False(UIManager.Instance.uIGameplay!.tutHand.ActiveSelf);
    }

    private static void CookChloesOrder(TestGame game)
    {
        // The order is an empty string until one has been given, and completing that would cook
        // nothing.
        game.WaitUntil(() => Customers.GetCustomerRecurringOrder(ECustomer.Chloe).Length > 0);
        Customers.OnCompleteDish(Customers.GetCustomerRecurringOrder(ECustomer.Chloe));
    }

    private static CharacterInfoZone Open(TestGame game)
    {
        game.Tap(game.WaitFor<CharacterButton>());
        return game.WaitFor<PopupCharacterJournal>().characterInfoZone;
    }

    /// <summary>
    /// Matches on the customer and not on the shown name, which is ??? for those who have not
    /// called.
    /// </summary>
    private static CharacterSelectItem Entry(TestGame game, ECustomer customer) =>
        game.Find<CharacterSelectItem>(entry => entry.customer == customer);
}
