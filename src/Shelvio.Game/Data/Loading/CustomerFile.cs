/*
 * Loads the customers, quests and conversations from one file and checks them against each other
 * and against the recipes, which must therefore be loaded first. Customers are checked before the
 * quests, and the tables are put together only once all checks have passed. A fault throws at
 * once, so no half-checked data gets out.
 */
namespace Shelvio.Game.Data;

/// <summary>Reads and checks the customers, the quest line and its conversations.</summary>
internal static class CustomerFile
{
    private static readonly ContentFile File = new("data/customers.json");

    public static DataCustomer Load(DataRecipe recipes)
    {
        var (customers, quests, conversations) = File.Read<Contents>();
        var names = customers.ConvertAll(config => config.customer.ToString());
        // Repeats must be refused before ToDictionary below, which would throw an exception that
        // names no file or entry.
        File.RequireDistinct("customer", names);
        // Asked the other way round: each enum value must be in the file. With the check above,
        // each customer stands there exactly once.
        File.RequireKnown("customers", "customer", Enum.GetNames<ECustomer>(), names.Contains);
        foreach (var (name, config) in names.Zip(customers))
            File.RequireKnown($"customer \"{name}\"", "tag", config.lstFavoriteTags, recipes.dicTagIngredients.ContainsKey);

        // Ids must differ across all conversations, not just within one, as each is the key of a
        // text and a voice.
        File.RequireDistinct("line", conversations.Values.SelectMany(lines => lines).Select(line => line.conversationId));
        // No two talks may share a conversation, not even the opening and closing of one quest.
        File.RequireDistinct(
            "conversation", quests.SelectMany(quest => new[] { quest.questConversationKey, quest.rewardConversationKey }));
        foreach (var quest in quests)
        {
            var entry = $"quest {quest.questId}";
            File.RequireKnown(entry, "dish", [quest.questRequirement], recipes.HasDish);
            CheckTalk(entry, quest.questConversationKey, quest.questGift);
            CheckTalk(entry, quest.rewardConversationKey, quest.questReward);
        }

        // The quests keep the file's order, which decides their level: the first is for level 1.
        return new DataCustomer
        {
            dicCustomerConfigs = customers.ToDictionary(config => config.customer),
            lstCustomerQuests = quests,
            dicCustomerQuestConversation = conversations,
            dicNameTagGender = new()
            {
                [EGender.Male] = Assets.Sprite("ui/name-tag-male"),
                [EGender.Female] = Assets.Sprite("ui/name-tag-female"),
            },
            dicCustomerSkeleton = Enum.GetValues<ECustomer>().ToDictionary(who => who, who => Assets.Rig(who.ToString())),
        };

        void CheckTalk(string entry, string key, string gift)
        {
            // Comes first because the lookups below would throw on an unknown key.
            File.RequireKnown(entry, "conversation", [key], conversations.ContainsKey);
            File.Require(gift == "" || recipes.CanBeGiven(gift), entry, $"there is no ingredient \"{gift}\"");
            File.Require(conversations[key].Count > 0, $"conversation \"{key}\"", "has no lines");
            // A talk with no gift must have 0 gift lines, and one with a gift exactly 1; two are
            // refused as well as none.
            File.Require(
                conversations[key].Count(line => line.giftItem) == (gift == "" ? 0 : 1),
                $"conversation \"{key}\"",
                gift == "" ? "has a gift line but no gift" : $"needs exactly one gift line for \"{gift}\"");
        }
    }

    private sealed record Contents(
        List<CustomerConfig> customers,
        List<CustomerQuest> quests,
        Dictionary<string, List<CustomerQuestConversation>> conversations);
}
