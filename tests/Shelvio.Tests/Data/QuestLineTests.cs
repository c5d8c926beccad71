/*
 * Plays the quests in order with the real rules and checks that the content neither leaves the
 * player stuck nor asks too much. HearTalk unlocks a gift, ends the conversation and sends the
 * ingredients through the stations; before and after the stations, CheckOrders cooks the pots that
 * hold something new and adds their dishes to cookable, from which quests, orders and level points
 * must be met. Unlocked ingredients and both sets grow as a test goes on, so the order of calls
 * matters.
 */
using static Shelvio.Tests.Progress.Shortcuts;

namespace Shelvio.Tests.Data;

/// <summary>Plays the story with the real rules, to show that the content can be played to its end.</summary>
public sealed class QuestLineTests : IDisposable
{
    private const double MostOfTheDishesNeeded = 0.6;
    private const int FewestRecipesForAGift = 3;
    private const int MostPointsBeforeTheLastQuest = 70;
    private const int MostPointsForAQuestLevel = 3;

    private readonly TestGame game = TestGame.Fresh();
    private readonly HashSet<string> cookable = [];
    /// <summary>
    /// Ingredients whose pots with one another have already been through CheckOrders.
    /// </summary>
    private readonly HashSet<string> tried = [];

    private static DataCustomer Story => DataSystem.Instance.dataCustomer;

    private static List<CustomerQuest> Quests => Story.lstCustomerQuests;

    /// <summary>
    /// In story order, each quest's gift before its reward. Where a quest gives nothing the entry
    /// is an empty text, which must be skipped before unlocking.
    /// </summary>
    private static List<string> Gifts => [.. Quests.SelectMany(quest => new[] { quest.questGift, quest.questReward })];

    private static List<RecipeConfig> Dishes =>
        [.. Rules.dicNormalRecipe.Values, .. Rules.dicDarkCuisineRecipe.Values, .. Rules.dicMessyRecipe.Values];

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_story_can_be_played_to_its_end_and_the_cook_book_filled()
    {
        var pointsNeeded = 0;
        foreach (var (index, quest) in Quests.Index())
        {
            Assert.Equal(index + 1, Player.CurrentLevel());
            Assert.Same(quest, Customers.CurrentCustomerQuest);
            pointsNeeded += Player.GetLevelUpConfig()!.expRequired;

            HearTalk(quest.questGift);
            Assert.Contains(quest.questRequirement, cookable);
            Cook(quest.questRequirement);
            HearTalk(quest.questReward);

            // Compares the points asked since the start with the dishes in reach: with 20
            // cookable, at most 12 points may be needed, which leaves the player a choice.
            Assert.True(pointsNeeded <= cookable.Count * MostOfTheDishesNeeded, $"Level {index + 1} asks too much.");
            // The level is asked again as each dish is drawn, so the sequence ends once it has
            // risen, and the next round can expect the next level.
            Cook(cookable.Where(dish => !Recipes.IsUnlockedRecipe(dish)).TakeWhile(_ => Player.CurrentLevel() == index + 1));
        }

        Assert.True(Customers.HasCompletedAllMainQuests());
        Assert.Empty(Rules.dictIngredientConfigs.Keys.Except(Recipes.LstAllUnlockedIngredient));
        Assert.Empty(Dishes.Select(dish => dish.name).Except(cookable));

        Cook(cookable);
        Assert.True(Player.GetExp() <= Player.GetLevelUpConfig()!.expRequired, "The level table ends before the dishes do.");
        Assert.Null(Player.GetNextRankingConfig());

        // These four grow for as long as one plays.
        EAchievementType[] endless =
        [
            EAchievementType.Login, EAchievementType.Cooking,
            EAchievementType.Complete_Recurring_Order, EAchievementType.Watch_Ads,
        ];
        Assert.All(
            AchievementController.Instance.LstAllQuest.Where(tier => !endless.Contains(tier.config.questType)),
            tier => Assert.True(tier.progress >= tier.config.questRequirement, $"{tier.config.questTitle} is out of reach."));
    }

    [Fact]
    public void The_quest_line_asks_few_new_dishes_a_level_so_that_its_end_comes_soon()
    {
        var beforeTheLastQuest = DataSystem.Instance.dataRanking.lstLevelUpConfig.Take(Quests.Count - 1).ToList();

        Assert.InRange(beforeTheLastQuest.Sum(row => row.expRequired), 1, MostPointsBeforeTheLastQuest);
        Assert.All(beforeTheLastQuest, row => Assert.InRange(row.expRequired, 1, MostPointsForAQuestLevel));
    }

    [Fact]
    public void Every_gift_opens_several_recipes_as_it_arrives()
    {
        Assert.All(Gifts.Where(gift => gift != ""), gift =>
        {
            // Gifts pile up in story order, so each is measured on top of those before it,
            // together with the products the stations can now make. Going from 10 recipes to 13
            // counts as three opened, which is just enough.
            var before = ExactRecipesInReach();
            Recipes.UnlockIngredient(gift);
            UseStations();

            var opened = ExactRecipesInReach() - before;
            Assert.True(opened >= FewestRecipesForAGift, $"{gift} opens only {opened}.");
        });
    }

    [Fact]
    public void The_story_opens_with_an_egg_and_gives_the_stations_early()
    {
        Assert.Equal((ECustomer.Chloe, Rules.GetRecipe(["Egg"])), (Quests[0].customer, Quests[0].questRequirement));
        Assert.True(Rules.dictIngredientConfigs["Egg"] is { autoUnlock: true, lstTag.Count: 1 });
        Assert.Equal(2, Player.GetLevelUpConfig()!.expRequired);

        var kitchen = GameContent.Load().Kitchen;
        Assert.Null(kitchen.Ingredients.Single(place => place.Name == "Egg").Locker);
        Assert.Contains(
            kitchen.Ingredients, place => place.Locker == kitchen.LockerHint && Recipes.IsUnlockedIngredient(place.Name));

        // IndexOf gives -1 for an absent gift, so the lower bound of 0 also demands that it is
        // given. With 30 gifts the Window may come no later than index 10.
        Assert.InRange(Gifts.IndexOf("Sink"), 0, Gifts.IndexOf("Window"));
        Assert.InRange(Gifts.IndexOf("Window"), 0, Gifts.Count / 3);
        Assert.Equal([false, false, true, true], new[] { "Sink", "Window", "Dish Soap", "Sponge" }.Select(IsIngredient));
    }

    [Fact]
    public void Every_ingredient_has_a_use_and_products_come_from_their_station_alone()
    {
        Assert.Empty(Rules.dictIngredientConfigs.Keys.Except(Dishes.SelectMany(dish => dish.lstIngredients)));
        Assert.Distinct(Gifts.Where(gift => gift != ""));
        Assert.DoesNotContain(Gifts, IsProduct);
        Assert.DoesNotContain(Recipes.LstAllUnlockedIngredient, IsProduct);
        // CheckOrders does not count pots that repeat a product, so a recipe needing one would not
        // become cookable.
        Assert.DoesNotContain(Dishes, dish => RepeatsAProduct(dish.lstIngredients));
    }

    [Fact]
    public void There_is_a_whole_game_of_it()
    {
        var stations = Rules.dictIngredientConfigs.Values.CountBy(each => each.GetInteractionType()).ToDictionary();
        Assert.True(Rules.dictIngredientConfigs.Count >= 44 && stations.Count == 3 && stations.Values.Min() >= 5);
        Assert.True(Rules.dicNormalRecipe.Count >= 80 && Rules.dicDarkCuisineRecipe.Count >= 20);
        Assert.True(Rules.dicTagPriority.Count >= 7 && Rules.lstDarkTag.Count > 0);
        Assert.True(DataSystem.Instance.dataRanking.lstRankingConfig.Count >= 6);

        var ladders = DataSystem.Instance.dataAchievement.dicQuestAchievementConfig;
        Assert.All(Enum.GetValues<EAchievementType>(), type => Assert.True(ladders[type].Count >= 2));
        Assert.All(Enum.GetValues<ECustomer>(), who => Assert.Equal(4, Quests.Count(quest => quest.customer == who)));
        Assert.All(Quests, quest =>
        {
            Assert.InRange(Story.dicCustomerQuestConversation[quest.questConversationKey].Count, 3, 6);
            Assert.InRange(Story.dicCustomerQuestConversation[quest.rewardConversationKey].Count, 2, 4);
        });
    }

    private static bool IsIngredient(string name) => Rules.dictIngredientConfigs.ContainsKey(name);

    /// <summary>
    /// The pattern matches a text of at least one character, so an unknown name, which gives null,
    /// and an empty source both mean that this is no product.
    /// </summary>
    private static bool IsProduct(string name) =>
        Rules.dictIngredientConfigs.GetValueOrDefault(name)?.GetInteractionSourceName() is [_, ..];

    /// <summary>
    /// Chicken twice in a pot is a repeat; Egg twice is not, as no station makes it.
    /// </summary>
    private static bool RepeatsAProduct(List<string> pot) =>
        pot.Where(IsProduct).CountBy(name => name).Any(copies => copies.Value > 1);

    /// <summary>
    /// Messy dishes are left out because their lstIngredients holds tags, not ingredients.
    /// </summary>
    private static int ExactRecipesInReach() =>
        Rules.dicNormalRecipe.Values.Concat(Rules.dicDarkCuisineRecipe.Values)
            .Count(dish => dish.lstIngredients.TrueForAll(Recipes.IsUnlockedIngredient));

    private static void UseStations()
    {
        // The Sink goes first, so what it makes can go on to the Window in the same call, but not
        // the other way round.
        UseStation("Sink", EIngredientInteraction.Shink);
        UseStation("Window", EIngredientInteraction.Window);
    }

    private static void UseStation(string name, EIngredientInteraction station)
    {
        if (!Recipes.IsUnlockedIngredient(name))
            return;
        var products = Recipes.LstAllUnlockedIngredient.Select(source => Rules.GetIngredientInteraction(source, station));
        // ToList finishes the walk over the unlocked ingredients before more are unlocked, since
        // the lazy query would otherwise still be reading them. IsIngredient drops the empty
        // answer for an input the station does not take.
        products.Where(IsIngredient).ToList().ForEach(Recipes.UnlockIngredient);
    }

    private void HearTalk(string gift)
    {
        if (gift != "")
            Recipes.UnlockIngredient(gift);
        Customers.OnCompleteConversation();

        // Orders go by what is unlocked, so they must be in reach before the stations are used as well as after.
        CheckOrders();
        UseStations();
        CheckOrders();
    }

    private void CheckOrders()
    {
        // Skips pots made of tried ingredients alone: once Egg and Milk are tried, new Bread
        // brings Egg + Bread but not Egg + Milk again.
        foreach (var pot in Pots.From([.. Recipes.LstAllUnlockedIngredient]).Where(pot => !pot.TrueForAll(tried.Contains)))
        {
            var dish = Rules.GetRecipe(pot) ?? throw new InvalidDataException($"{string.Join(" + ", pot)} cooks nothing.");
            if (!RepeatsAProduct(pot))
                cookable.Add(dish);
        }
        // Must follow the loop, whose filter reads this set as it goes; done earlier, it would
        // make the loop skip the new pots.
        tried.UnionWith(Recipes.LstAllUnlockedIngredient);

        var orderableTags = Recipes.LstAllUnlockedTag.Except(Rules.lstDarkTag).ToHashSet();
        // A messy dish can be ordered once its tags are all unlocked and none is dark, so it must
        // be cookable by then.
        Assert.All(
            Rules.dicMessyRecipe.Values.Where(dish => orderableTags.IsSupersetOf(dish.lstIngredients)),
            dish => Assert.Contains(dish.name, cookable));
        // A customer without an order gives null, which is not in cookable, and so fails as well.
        Assert.All(
            Story.dicCustomerConfigs.Values.Where(config => Customers.GetCustomerBondLevel(config.customer) > 0),
            config => Assert.Contains(Rules.TryGetCustomerRecurringOrder(config.lstFavoriteTags)!, cookable));
    }
}
