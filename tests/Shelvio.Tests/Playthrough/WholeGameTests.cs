/*
 * Plays a fresh game to its end through PatientPlayer and audits the save after each quest. The
 * main loop reaches a quest, fits in claims, hints, an interruption or an order by the remainder
 * of the quest's number, and finishes it. Every audit compares with the records taken at the
 * start. The helpers that act between quests end in Settle, so the next step finds a quiet
 * kitchen, while OpenJournalOn leaves the journal open for its caller.
 */
using static Shelvio.Tests.Progress.Shortcuts;

namespace Shelvio.Tests.Playthrough;

/// <summary>From the first egg to a full cook book, with nothing but the pointer.</summary>
public sealed class WholeGameTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly PatientPlayer player;

    public WholeGameTests() => player = new PatientPlayer(game);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_finishes_every_quest_and_cooks_every_dish()
    {
        game.Services.UsesHouseAds = true;
        game.Start();
        var start = Records.Of(game);
        var (quests, hints) = (0, 0);
        player.Settle();

        while (player.ReachQuest() is { } quest)
        {
            // The index is used before it grows, so from here on quests is the current quest's
            // number counted from 1, and the remainders below work on that.
            Assert.Same(DataSystem.Instance.dataCustomer.lstCustomerQuests[quests++], quest);
            if (quests == 2)
                TakeTheFreeHint();
            if (quests % 3 == 0)
            {
                // Claims come before the hint because the hint is paid for in coins.
                ClaimAchievements();
                hints += BuyHint(quest);
            }

            // Remainders 0, 2 and 5 match no case in Interrupt, so those quests run undisturbed.
            Interrupt(quest, way: quests % 7);
            player.Finish(quest);
            if (quests % 4 == 0)
                HandInAnOrder();
            Records.Of(game).AssertFollows(start);
        }

        // NewDishes is evaluated anew on each pass, and serving a dish takes it off the list,
        // which ends the loop.
        while (player.NewDishes.FirstOrDefault() is { } dish)
            player.Serve(dish);
        ClaimAchievements();
        game.Restart();

        var end = Records.Of(game);
        end.AssertFollows(start);
        // 28 quests give 28 / 4 = 7 orders and 28 / 3 = 9 hints, rounded down, provided that each
        // BuyHint returns 1.
        Assert.Equal((28, 7, 9), (quests, end.Orders, hints));
        Assert.Equal(Enum.GetValues<EDishType>().SelectMany(Rules.GetAllRecipeName).Order(), end.Dishes.Order());
        Assert.All(Rules.dictIngredientConfigs.Keys, name => Assert.True(Recipes.IsUnlockedIngredient(name), name));
        // With claims and orders subtracted, only the price of the nine hints may remain, as a
        // negative sum.
        Assert.Equal(-hints * RecipeController.hintCoinPrice, end.OtherCoins);
        Assert.True(Player.IsAtLastLevel);
    }

    private void Interrupt(CustomerQuest quest, int way)
    {
        switch (way)
        {
            case 1: // The thanks are cut off, so the dish is asked for again.
                player.Cook(quest.questRequirement);
                game.ClosePopup();
                // The restart has to fall inside the reward talk, so both the state and its dialog
                // are awaited first.
                game.WaitUntil(() => Customers.CurrentCustomerQuestState == ECustomerQuestState.RewardConversation, seconds: 5);
                game.WaitFor<CharacterDialog>();
                game.Restart();
                break;
            // The crash comes while the dish's reveal is still open, before the reward talk.
            // Finish then cooks the dish again.
            case 3:
                player.Cook(quest.questRequirement);
                game.Crash();
                break;
            case 4:
                game.GoHome();
                break;
            case 6:
                game.Runtime.Quit();
                game.Clock.Advance(TimeSpan.FromDays(1));
                game.Crash();
                break;
        }

        player.Settle();
    }

    private void TakeTheFreeHint()
    {
        // One tap is enough: while the journal and the cook book hide their close buttons, Settle
        // goes on through btnQuest and btnHint, and the latter takes the hint.
        game.Tap(game.WaitFor<CharacterButton>());
        player.Settle();
        Assert.Equal(1, Recipes.GetItemHinted(Customers.CurrentCustomerQuest!.questRequirement));
    }

    private int BuyHint(CustomerQuest quest)
    {
        game.Tap(OpenJournalOn(quest.customer).btnQuest);
        game.Tap(game.WaitFor<PopupCookBook>().cookbookInfo.btnHintCoin);
        player.Settle();
        // Returns all hints on the dish, not just the new one. The caller's sum is right only if
        // the dish had none before.
        return Recipes.GetItemHinted(quest.questRequirement);
    }

    private void HandInAnOrder()
    {
        // Throws if no customer has an order open, so call it only when one is sure to exist.
        var customer = Enum.GetValues<ECustomer>().Last(each => Customers.GetNotiQuestState(each) == ENotiQuest.LoopQuest);
        player.Serve(Customers.GetCustomerRecurringOrder(customer));

        // A new dish may have brought a level, and with it this very customer's next quest.
        if (Customers.CurrentCustomerQuest?.customer == customer)
        {
            // Tries again with a customer who still has an open order. Returning right after it
            // keeps one call to one collected reward.
            HandInAnOrder();
            return;
        }

        game.Tap(OpenJournalOn(customer).btnQuest);
        game.WaitFor<PopupShowReward>();
        player.Settle();
    }

    private void ClaimAchievements()
    {
        game.Tap(game.WaitFor<AchievementButton>());
        game.Run(1);
        while (AchievementController.Instance.IsNoti)
        {
            // Takes the claim button with the greatest Y, which relies on claimable rows lying at
            // that end. A tap that claims nothing would bring no reward popup, and the wait below
            // would fail.
            game.Tap(game.Visible<AchievementCellItem>().Select(row => row.btnClaim).MaxBy(claim => claim.Owner.Position.Y)!);
            game.WaitFor<PopupShowReward>();
            game.ClosePopup();
        }

        player.Settle();
    }

    private CharacterInfoZone OpenJournalOn(ECustomer customer)
    {
        game.Tap(game.WaitFor<CharacterButton>());
        var page = game.WaitFor<PopupCharacterJournal>().characterInfoZone;
        game.Tap(game.Find<CharacterSelectItem>(entry => entry.customer == customer));
        return page;
    }
}
