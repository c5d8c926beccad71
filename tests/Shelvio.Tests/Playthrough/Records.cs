/*
 * Loads five saved JSON texts into the game's data classes and audits them against the configured
 * content and against an earlier set. Of takes the texts from what the store has flushed, and the
 * constructor parses them at once, so later play does not alter those five. AssertFollows is
 * called on the later records with the earlier ones as its argument. It compares what Unlocked and
 * Gaps yield for both, then checks that levels, talks and gifts agree within the later one.
 */
using System.Text.Json;

namespace Shelvio.Tests.Playthrough;

/// <summary>The player's progress as it lies on the disk, read the way an auditor would.</summary>
internal sealed class Records(GameContent content, Func<string, string?> textOf)
{
    /// <summary>
    /// System.Text.Json skips public fields unless told otherwise. Without this option, data held
    /// in fields would silently keep its defaults.
    /// </summary>
    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    private readonly AchievementCachedData achievements = Read<AchievementCachedData>(textOf("achievement"));
    private readonly PlayerResourceCachedData wallet = Read<PlayerResourceCachedData>(textOf("player_resource"));
    private readonly PlayerInfoCachedData player = Read<PlayerInfoCachedData>(textOf("player_info"));
    private readonly RecipeControllerCachedData recipes = Read<RecipeControllerCachedData>(textOf("recipe_data"));
    private readonly CustomerCachedData customers = Read<CustomerCachedData>(textOf("customer_data"));

    /// <summary>
    /// The floor of 1 makes a save without level progress count as level 1, so Level - 1 passed
    /// levels is never negative.
    /// </summary>
    public int Level => Math.Max(1, achievements.GetAchievementProgress(EAchievementType.Reach_Level));

    public IReadOnlyList<string> Dishes => recipes.lstUnlockedRecipe;

    public int Orders => customers.dicCustomerRecurringOrderCompleted.Values.Sum();

    /// <summary>
    /// A rewarded value of 1 for a type yields its tiers with ids 0 and 1. This holds only because
    /// tiers are claimed in order.
    /// </summary>
    public IEnumerable<QuestAchievementConfig> Claims => content.Achievements.dicQuestAchievementConfig.Values
        .SelectMany(tiers => tiers)
        .Where(tier => tier.questId <= achievements.GetAchievementRewarded(tier.questType));

    /// <summary>The coins that neither claims nor orders explain. Only the shop and hints change this.</summary>
    public int OtherCoins => Coins - Claims.Sum(tier => tier.questReward) - Orders * CustomerController.recurringOrderReward;

    public int AdsWatched => achievements.GetAchievementProgress(EAchievementType.Watch_Ads);

    private int Coins => wallet.GetCommonResource(ECommonResource.Coin);

    private List<string> Talks => customers.lstCompletedConversation;

    private List<CustomerQuest> Quests => content.Customers.lstCustomerQuests;

    /// <summary>
    /// The prefixes keep equal names of different kinds apart for the Distinct check. Levels are
    /// spelled out one by one: level 3 gives "level 1" to "level 3", so a fall to 2 shows up as a
    /// lost "level 3".
    /// </summary>
    private IEnumerable<string> Unlocked =>
    [
        .. recipes.lstUnlockedIngredient.Select(name => $"ingredient {name}"),
        .. Dishes.Select(name => $"dish {name}"),
        .. customers.lstUnlockedCustomer.Select(name => $"customer {name}"),
        .. Talks.Select(key => $"talk {key}"),
        .. Claims.Select(tier => $"claim {tier.questTitle}"),
        .. player.lstTutCompleted.Select(step => $"lesson {step}"),
        .. Enumerable.Range(1, Level).Select(level => $"level {level}"),
    ];

    /// <summary>
    /// Reads only flushed values, not the live controllers. A key that was never written gives
    /// null, which Read turns into an empty object.
    /// </summary>
    public static Records Of(HeadlessGame game) =>
        new(GameContent.Load(), key => (string?)game.Store.Flushed.GetValueOrDefault(key));

    /// <summary>Nothing was lost since the earlier records, and whatever two records both count has grown in both.</summary>
    public void AssertFollows(Records earlier)
    {
        Assert.Empty(earlier.Unlocked.Except(Unlocked));
        Assert.Distinct(Unlocked);
        Assert.True(Coins >= 0 && player.currentExp >= 0, $"{Coins} coins and {player.currentExp} points");
        // Name and number are compared as a pair, so a gap that went from 2 to 3 counts as new and
        // fails, while one that stayed at 2 passes.
        Assert.Empty(Gaps().Except(earlier.Gaps()));
        // Passing a level takes the reward talk of its quest: at level 3 the first two quests must
        // have theirs in Talks.
        Assert.All(Quests.Take(Level - 1), quest => Assert.Contains(quest.rewardConversationKey, Talks));
        foreach (var quest in Quests)
        {
            AssertGiven(quest.questConversationKey, quest.questGift);
            AssertGiven(quest.rewardConversationKey, quest.questReward);
        }
    }

    private static T Read<T>(string? text) => JsonSerializer.Deserialize<T>(text ?? "{}", Fields)!;

    private void AssertGiven(string talk, string gift)
    {
        // An empty gift means that the talk gives nothing, and a talk not yet held owes nothing.
        if (gift != "" && Talks.Contains(talk))
            Assert.Contains(gift, recipes.lstUnlockedIngredient);
    }

    // Each is 0 in a save that was played from the start. A made-up save begins with others, and has to keep them.
    private IEnumerable<(string What, int Gap)> Gaps()
    {
        var rules = content.Recipes;
        var spentPoints = content.Ranking.lstLevelUpConfig.Take(Level - 1).Sum(row => row.expRequired);
        // Ingredients that unlock by themselves are left out, as the counter is compared only with
        // those gained in play.
        var earned = rules.dictIngredientConfigs.Values
            .Count(each => !each.autoUnlock && recipes.IsUnlockedIngredient(each.name));

        // Each dish is worth one point. With 9 points spent on passed levels and 3 in hand, 12
        // dishes give a gap of 0.
        yield return ("experience", spentPoints + player.currentExp - Dishes.Count);
        yield return Gap(EAchievementType.Unlock_Ingredient, earned);
        yield return Gap(EAchievementType.Unlock_Normal_Recipe, Dishes.Count(rules.dicNormalRecipe.ContainsKey));
        yield return Gap(EAchievementType.Unlock_Darkcuisine_Recipe, Dishes.Count(rules.dicDarkCuisineRecipe.ContainsKey));
        yield return Gap(EAchievementType.Unlock_Tag_Recipe, Dishes.Count(rules.dicMessyRecipe.ContainsKey));
        yield return Gap(EAchievementType.Complete_Recurring_Order, Orders);
        foreach (var customer in Enum.GetValues<ECustomer>())
        {
            var finished = Quests.Count(quest => quest.customer == customer && Talks.Contains(quest.rewardConversationKey));
            yield return ($"{customer}'s bond", customers.GetCustomerBondLevel(customer) - finished);
            // Adds the customer's number to Chloe_Favor, so the favor counters must follow it in
            // the order of ECustomer.
            yield return Gap(EAchievementType.Chloe_Favor + (int)customer, finished);
        }
    }

    private (string, int) Gap(EAchievementType counter, int counted) =>
        (counter.ToString(), achievements.GetAchievementProgress(counter) - counted);
}
