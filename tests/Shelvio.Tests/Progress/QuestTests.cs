/*
 * Checks the course of quests and what hangs on it: talks, levels, bonds and the request for a
 * rating. The tests start fresh or at a level, cook with the Cook shortcut and end talks with
 * FinishTalk, which moves the quest state on. Restart, Crash and a second PlayGame show which part
 * of that state is kept. The clock is skipped ahead for the limits on rating requests.
 */
using static Shelvio.Tests.Progress.Shortcuts;

namespace Shelvio.Tests.Progress;

public class QuestTests
{
    [Fact]
    public void A_quest_goes_from_talk_to_dish_to_reward_and_a_restart_resumes_it()
    {
        using var game = TestGame.Fresh();
        Assert.True(Customers.IsCustomerUnlocked(ECustomer.Chloe));
        // The dish comes before the quest talk has ended, so it must not count towards the quest.
        Customers.OnCompleteDish("Fried Egg");
        Assert.Equal(ECustomerQuestState.QuestConversation, Customers.CurrentCustomerQuestState);

        game.FinishTalk();
        Cook("Fried Egg");
        Assert.Equal(ECustomerQuestState.RewardConversation, Customers.CurrentCustomerQuestState);

        game.Restart();
        // An unfinished reward talk falls back to Progress, not to the first talk, so only the
        // dish has to be made again.
        Assert.Equal(ECustomerQuestState.Progress, Customers.CurrentCustomerQuestState);
        Cook("Fried Egg");
        game.FinishTalk();
        game.Restart();

        Assert.Null(Customers.CurrentCustomerQuest);
        // The egg was cooked twice but gives one point. That is too little for level 2, so no next
        // quest is set.
        Assert.Equal((1, 1), (Player.CurrentLevel(), Player.GetExp()));
        Assert.Equal((1, 1), (Customers.GetCustomerBondLevel(ECustomer.Chloe), Counter(EAchievementType.Chloe_Favor)));
    }

    [Fact]
    public void Points_earned_during_a_quest_wait_for_its_reward_talk_which_ends_without_the_message()
    {
        using var game = TestGame.AtLevel(1);
        // Enough points for level 2, but the level is held back while the quest runs, and the
        // message says so.
        Cook("Toast", "Rice Ball", "Fried Egg");
        Assert.Equal(Helper.GetI2Translation("txt_Cannot_Level_Up"), Toast);
        Assert.Equal(1, Player.CurrentLevel());

        // The first message has to be gone, or the check after the talk could not tell it from a
        // new one.
        game.WaitUntil(() => Toast is null);
        game.FinishTalk();

        Assert.Null(Toast);
        // Of the three points, two went into level 2 and one is left.
        Assert.Equal((2, 1), (Player.CurrentLevel(), Player.GetExp()));
        Assert.Equal("Grilled Cheese", Customers.CurrentCustomerQuest?.questRequirement);
    }

    [Fact]
    public void A_customer_change_before_the_kitchen_is_up_does_not_skip_the_quest_of_the_level()
    {
        using var game = new TestGame();
        game.Launch(new SavedGame(Level: 3));
        // Written after the launch but before the managers are up, so the game loads level 3 with
        // 9 points waiting.
        game.Store.SetString("player_info", """{"currentExp":9}""");
        game.WaitUntil(() => GameManager.IfPresent is { Initilized: true });
        Assert.Null(Customers.CurrentCustomerQuest);

        // At this moment no quest is set, which could pass for a finished one and let the waiting
        // points raise the level. Level 3 and its own quest must remain.
        Customers.ActiveCustomerRecurringOrder(ECustomer.Chloe);
        game.WaitForKitchen();

        Assert.Equal(3, Player.CurrentLevel());
        Assert.Equal("Pancakes", Customers.CurrentCustomerQuest?.questRequirement);
    }

    [Theory]
    [InlineData(ECustomerQuestState.QuestConversation, ECustomerQuestState.Progress)]
    [InlineData(ECustomerQuestState.RewardConversation, ECustomerQuestState.None)]
    public void A_new_kitchen_opens_the_talk_that_the_last_one_owed(ECustomerQuestState pending, ECustomerQuestState after)
    {
        // A fresh game still owes the quest talk, so the egg changes nothing there. At level 1 the
        // quest is in progress, and the egg leads to the reward talk.
        using var game = pending == ECustomerQuestState.QuestConversation ? TestGame.Fresh() : TestGame.AtLevel(1);
        Cook("Fried Egg");
        Assert.Equal(pending, Customers.CurrentCustomerQuestState);

        // Opens a new kitchen within the running game, so unlike after a Restart the pending talk
        // stays owed.
        GameManager.Instance.PlayGame(EGameplayMode.Campaign);
        game.WaitForKitchen();
        game.FinishTalk();

        Assert.Equal(after, Customers.CurrentCustomerQuestState);
    }

    [Fact]
    public void The_last_level_row_is_the_last_level()
    {
        using var game = TestGame.AtLevel(30);
        Cook(Enum.GetValues<EDishType>().SelectMany(Rules.GetAllRecipeName));
        // Invented names still earn points, so experience goes past the last row's requirement
        // without a further level.
        Cook(Enumerable.Range(0, 10).Select(number => $"Dish of the future {number}"));

        Assert.Equal(DataSystem.Instance.dataRanking.lstLevelUpConfig.Count, Player.CurrentLevel());
        Assert.True(Player.GetExp() > Player.GetLevelUpConfig()!.expRequired);
        Assert.Null(Player.GetNextRankingConfig());
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void From_the_third_quest_on_its_end_asks_for_a_rating_and_then_none_does_for_half_an_hour(int level, bool asks)
    {
        using var game = TestGame.AtLevel(level);
        Cook(Customers.CurrentCustomerQuest!.questRequirement);
        game.FinishTalk();
        game.Run(2);
        Assert.Equal(asks, game.TopPopup is PopupRateUs);

        game.Crash();
        game.Skip(TimeSpan.FromMinutes(29));
        // If a rating was asked for, the pause still holds after 29 minutes and has outlived the
        // crash. If not, none was ever started. One more minute ends it.
        Assert.Equal(!asks, Player.CanShowMainQuestRateUs);
        game.Skip(TimeSpan.FromMinutes(1));
        Assert.True(Player.CanShowMainQuestRateUs);
    }

    [Fact]
    public void After_the_story_the_fifth_dish_of_each_day_asks_for_a_rating_until_the_player_rates()
    {
        using var game = TestGame.AtLevel(29);
        // Hides the popup and waits until it is gone, so each call starts clean and reports only
        // its own dishes.
        bool AsksAfter(int dishes)
        {
            Cook(Enumerable.Repeat("Fried Egg", dishes));
            game.Run(1.5f);
            var asked = game.TopPopup is PopupRateUs;
            game.TopPopup?.Hide();
            game.WaitUntil(() => game.TopPopup is null);
            return asked;
        }

        // Four dishes are too few, the fifth asks, and six more on the same day do not ask again.
        // The next day the count starts over.
        Assert.Equal([false, true, false], [AsksAfter(4), AsksAfter(1), AsksAfter(6)]);
        game.Skip(TimeSpan.FromDays(1));
        Assert.Equal([false, true], [AsksAfter(4), AsksAfter(1)]);

        Player.SetRateUsClicked();
        game.Skip(TimeSpan.FromDays(1));
        Assert.False(AsksAfter(5));
    }
}
