/*
 * Checks the recurring orders of customers: how a dish is picked, when an order counts as ready,
 * what handing it in pays and when the next one comes. Most tests start at a level, let the game
 * give Chloe an order or force one with ActiveCustomerRecurringOrder, and then read her state.
 * Others ask the rules for a dish directly. Time is moved by the game's clock, so the ten minutes
 * need no real wait.
 */
using static Shelvio.Tests.Progress.Shortcuts;

namespace Shelvio.Tests.Progress;

public class OrderTests
{
    /// <summary>
    /// Looked up on each use, so it follows a replaced order. It is empty while she has none to
    /// show.
    /// </summary>
    private static string ChloesOrder => Customers.GetCustomerRecurringOrder(ECustomer.Chloe);

    [Fact]
    public void An_order_is_cooked_handed_in_and_followed_by_another_after_ten_minutes()
    {
        using var game = TestGame.AtLevel(3);
        game.WaitUntil(() => ChloesOrder != "");
        var dish = ChloesOrder;
        Assert.Equal("", Customers.GetCustomerRecurringOrder(ECustomer.Sam));
        Assert.Equal(ECustomer.Chloe, Customers.GetCustomerByRecipe(dish));
        Assert.Equal(ENotiQuest.LoopQuest, Customers.GetNotiStateByDishType(EDishType.NORMAL_DISH));

        Cook(dish);
        game.Restart();
        // The order survives the restart but its readiness does not: the dish cooked before no
        // longer counts and has to be cooked again.
        Assert.Equal((dish, ENotiQuest.LoopQuest), (ChloesOrder, Customers.GetNotiQuestState(ECustomer.Chloe)));

        // Cooking the dish twice still makes one ready order, which pays 100 coins once.
        Cook(dish, dish);
        Assert.Equal(ENotiQuest.Reward, Customers.GetNotiQuestState(ECustomer.Chloe));
        // Taken before the hand-in, because that is what starts the ten minutes.
        var due = game.OnTheSecond().AddMinutes(10);
        Customers.CompleteCustomerRecurringOrder(ECustomer.Chloe);
        Assert.Equal((100, 1), (Coins, Counter(EAchievementType.Complete_Recurring_Order)));
        Assert.False(Customers.NotiReward());
        // With the order gone, the main quest is the one thing left to mark normal dishes.
        Assert.Equal(ENotiQuest.MainQuest, Customers.GetNotiStateByDishType(EDishType.NORMAL_DISH));
        Assert.Contains(game.Sounds, sound => sound.Contains("CHLOE_CHEERING_"));

        game.Restart();
        // The wait began before the restart, so this also shows that it was saved. At the due
        // second itself there is still no order; it comes within the next 1.5 seconds.
        game.Skip(due.AddSeconds(-2) - game.Clock.GetUtcNow());
        Assert.Equal("", ChloesOrder);
        game.TickAt(due);
        Assert.Equal("", ChloesOrder);
        game.Run(1.5f);
        Assert.NotEqual("", ChloesOrder);
    }

    [Fact]
    public void The_hidden_order_of_the_customer_on_quest_is_not_given_to_another()
    {
        using var game = TestGame.AtLevel(2);
        Assert.Equal("", ChloesOrder);
        Customers.ActiveCustomerRecurringOrder(ECustomer.Chloe);
        // The order exists, but it is hidden while the customer is on a quest, so it must not
        // count as asked for.
        Assert.False(Customers.IsRecipeInOrder(ChloesOrder));

        var tags = DataSystem.Instance.dataCustomer.dicCustomerConfigs[ECustomer.Chloe].lstFavoriteTags;
        // The pick varies from call to call. 500 draws make it very likely that a forbidden dish
        // would turn up.
        var offers = Enumerable.Range(0, 500).Select(_ => Rules.TryGetCustomerRecurringOrder(tags)).ToHashSet();

        Assert.DoesNotContain(ChloesOrder, offers);
        // Grilled Cheese is what the quest of level 2 asks for, so it is not offered as an order
        // either.
        Assert.DoesNotContain("Grilled Cheese", offers);
    }

    [Fact]
    public void Replacing_a_ready_order_takes_its_mark_away()
    {
        using var game = TestGame.AtLevel(3);
        game.WaitUntil(() => ChloesOrder != "");
        Cook(ChloesOrder);
        Assert.True(Customers.NotiReward());

        Customers.ActiveCustomerRecurringOrder(ECustomer.Chloe);

        Assert.False(Customers.NotiReward());
    }

    [Fact]
    public void Orders_run_through_new_normal_dishes_then_new_messy_ones_then_old_ones_and_are_never_dark()
    {
        using var game = TestGame.AtLevel(5);
        List<RecipeConfig> ordered = [];
        // Unlocking each offered dish forces the next offer to be another one. The loop ends when
        // an already cooked dish is offered, or none at all.
        while (Rules.TryGetCustomerRecurringOrder(["Dairy", "Weird"]) is { } dish && !Recipes.IsUnlockedRecipe(dish))
        {
            ordered.Add(Rules.GetRecipeConfig(dish)!);
            Recipes.UnlockRecipe(dish);
        }

        // OrderBy is stable, so both lists are equal only if the dishes already came grouped in
        // the order of EDishType. The next check rules out dark dishes.
        Assert.Equal(ordered.OrderBy(dish => dish.dishType), ordered);
        Assert.Equal([EDishType.NORMAL_DISH, EDishType.MESSY_DISH], ordered.Select(dish => dish.dishType).Distinct());
        Assert.All(ordered, dish => Assert.True(dish.dishType == EDishType.MESSY_DISH
            ? dish.lstIngredients.Contains("Dairy") && !dish.lstIngredients.Contains("Weird")
            : dish.lstIngredients.TrueForAll(Recipes.IsUnlockedIngredient)));
        Assert.NotNull(Rules.TryGetCustomerRecurringOrder(["Dairy", "Weird"]));
    }

    [Theory]
    [InlineData(3)] // No weird ingredient is unlocked yet.
    [InlineData(5)] // Some are, but nothing fit to order has them.
    public void A_customer_with_nothing_to_order_waits_in_silence(int level)
    {
        using var game = new TestGame();
        // Launched by hand instead of with AtLevel, so that the tags are changed before the
        // kitchen is up and a first order can be picked.
        game.Launch(new SavedGame(level));
        GameContent.Load().Customers.dicCustomerConfigs[ECustomer.Chloe].lstFavoriteTags = ["Weird"];
        game.WaitForKitchen();
        game.Run(2);

        // Listening starts after two seconds of play, so changes from the start are not counted.
        // Silence then means no update event from repeated tries.
        var changes = Heard(Constant.ON_CUSTOMER_DATA_UPDATE);
        game.Run(3);

        Assert.Equal(("", 0), (ChloesOrder, changes()));
        Assert.Empty(game.Log.TakeErrors());
    }

    [Fact]
    public void Saved_names_that_no_longer_exist_are_kept_but_an_order_for_one_is_replaced_without_a_wait()
    {
        using var game = StartWith(
            level: 30,
            ("recipe_data", """{"lstUnlockedIngredient":["Dodo"],"lstUnlockedRecipe":["Dodo Pie"]}"""),
            ("customer_data", """
                {
                    "dicCustomerBondLevel": { "Chloe": 1, "Zed": 2 },
                    "dicCustomerRecurringOrder": { "Chloe": "Dodo Pie" },
                    "dicCustomerRecurringOrderReset": { "Chloe": 4000000000 }
                }
                """));

        // Dodo Pie is not in the rules, so this passes only once it has been replaced, whatever
        // the saved reset entry says.
        game.WaitUntil(() => Rules.HasDish(ChloesOrder));
        // A new dish makes the recipes be written again, which shows that the unknown names
        // outlive a write and not just a load.
        Cook("Toast");
        game.Step();

        Assert.Contains("""["Dodo Pie","Toast"]""", game.OnDisk("recipe_data"));
        Assert.Contains("\"Zed\":2", game.OnDisk("customer_data"));
        Assert.DoesNotContain("Dodo", Recipes.LstAllUnlockedIngredient);
    }
}
