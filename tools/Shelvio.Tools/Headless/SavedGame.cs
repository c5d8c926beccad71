using System.Text.Json;
using Shelvio.Engine.Storage;

namespace Shelvio.Tools.Headless;

/// <summary>
/// The save of a player who has reached a level by the shortest road and heard its quest's talk.
/// Past the last quest, every ingredient is unlocked.
/// </summary>
public sealed record SavedGame(int Level)
{
    public int Coins { get; init; }

    /// <summary>The share of the dishes that has been cooked besides those of the finished quests, from 0 to 1.</summary>
    public float Cooked { get; init; }

    /// <summary>The whole story is told, and most of the cook book is filled.</summary>
    public static SavedGame Late { get; } = new(Level: 30) { Coins = 12_500, Cooked = 0.7f };

    /// <summary>Needs a current runtime, for the content.</summary>
    public void WriteTo(IPreferenceStore store)
    {
        var content = GameContent.Load();
        var quests = content.Customers.lstCustomerQuests;
        var done = quests.Take(Level - 1).ToList();
        var heard = quests.Take(Level).ToList();
        var ingredients = Ingredients(content.Recipes, [.. heard.Select(q => q.questGift), .. done.Select(q => q.questReward)]);
        var dishes = Enum.GetValues<EDishType>()
            .SelectMany(type => content.Recipes.GetAllRecipeName(type).Where((_, index) => index * 7 % 10 < Cooked * 10))
            .Except(heard.Select(quest => quest.questRequirement))
            .Union(done.Select(quest => quest.questRequirement))
            .ToList();
        var bonds = done.CountBy(quest => quest.customer.ToString()).ToDictionary();

        var counters = bonds.ToDictionary(bond => bond.Key + "_Favor", bond => bond.Value);
        counters["Reach_Level"] = Level;
        counters["Cooking"] = dishes.Count;

        void Write(string key, object record) => store.SetString(key, JsonSerializer.Serialize(record));

        Write("achievement", new { dicAchievementProgress = counters });
        Write("player_resource", new { dicCommonResource = new { Coin = Coins } });
        Write("recipe_data", new { lstUnlockedIngredient = ingredients, lstUnlockedRecipe = dishes });
        Write("customer_data", new
        {
            lstUnlockedCustomer = heard.Select(quest => quest.customer.ToString()).Distinct(),
            dicCustomerBondLevel = bonds,
            lstCompletedConversation = heard.Select(q => q.questConversationKey).Concat(done.Select(q => q.rewardConversationKey)),
        });
        store.Flush();
    }

    private List<string> Ingredients(DataRecipe recipes, List<string> gifts)
    {
        if (gifts.Contains("Sink"))
            gifts.AddRange(["Dish Soap", "Sponge"]);
        if (Level > GameContent.Load().Customers.lstCustomerQuests.Count)
            gifts.AddRange(recipes.dictIngredientConfigs.Keys);
        return [.. gifts.Where(gift => gift.Length > 0).Distinct()];
    }
}
