/*
 * Builds the table that turns an address into an asset. Each entry is a function, so filling the
 * table loads no dish picture and makes no voice; that work waits until the function is called.
 * Build adds dishes, music, cheers and quest lines in turn, and an address that comes up again
 * replaces the earlier entry instead of failing.
 */
using Shelvio.Game.Shell.Voices;

namespace Shelvio.Game.Authoring;

/// <summary>Says which dish picture, piece of music or voice each address stands for.</summary>
public static class AssetMap
{
    public static DataAddressableAsset Build(GameContent content, IEnumerable<AudioClip> music)
    {
        var map = new Dictionary<string, Func<object?>>();
        AddDishes(map, content.Recipes);
        foreach (var track in music)
            map[$"BGM/{track.Name}.wav"] = () => track;
        AddCheers(map);
        foreach (var quest in content.Customers.lstCustomerQuests)
        {
            var talks = content.Customers.dicCustomerQuestConversation;
            AddLines(map, quest.customer, [.. talks[quest.questConversationKey], .. talks[quest.rewardConversationKey]]);
        }
        return new DataAddressableAsset { _assetMap = map, path = Runtime.Current.Host.ContentRoot };
    }

    private static void AddDishes(Dictionary<string, Func<object?>> map, DataRecipe recipes)
    {
        foreach (var dish in Enum.GetValues<EDishType>().SelectMany(recipes.GetAllRecipeName))
        {
            // The folder in the address depends on whether the dish is a first dish, but both
            // kinds take their picture from the same dishes folder.
            var folder = recipes.lstFirstDish.Contains(dish) ? "FirstDish" : "Dish";
            map[$"{folder}/{dish}.png"] = () => Assets.FindSprite($"dishes/{dish}");
        }
    }

    /// <summary>Every track of the content folder, streamed when played.</summary>
    public static List<AudioClip> Music() =>
    [
        .. Directory.EnumerateFiles(Assets.PathOf("sound/music"), "*.ogg")
            .Select(file => AudioClip.Stream(Path.GetFileNameWithoutExtension(file), file)),
    ];

    // Voices are sung afresh for each request: there are thousands, and few are heard twice.
    private static void AddCheers(Dictionary<string, Func<object?>> map)
    {
        // The loop variables and the address are new on each pass, so every stored function keeps
        // its own customer, number and address. Cheer numbers start at 1.
        foreach (var customer in Enum.GetValues<ECustomer>())
        {
            foreach (var number in Enumerable.Range(1, VoiceSynth.CheerCount))
            {
                var address = DataCustomer.CheerAddress(customer, number);
                map[address] = () => VoiceSynth.Cheer(address, customer, number);
            }
        }
    }

    private static void AddLines(Dictionary<string, Func<object?>> map, ECustomer customer, CustomerQuestConversation[] lines)
    {
        foreach (var language in Localisation.Languages)
        {
            // Skips a language that has no code, and one whose voice code is that of another
            // language. Addresses are therefore made only for codes that are their own voice code.
            if (Localisation.CodeOf(language) is not { } code || Languages.VoiceCodeOf(code) != code)
                continue;

            foreach (var line in lines)
            {
                var address = DataCustomer.ConversationAddress(code, line.conversationId);
                // The text is looked up when the voice is asked for. A line without a translation
                // gives null, not a silent clip.
                map[address] = () => Localisation.Translate(line.conversationId, language) is { } text
                    ? VoiceSynth.Line(address, customer, line.emotion, text)
                    : null;
            }
        }
    }
}
