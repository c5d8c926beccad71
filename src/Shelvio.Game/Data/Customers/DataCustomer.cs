/*
 * Answers what the game asks about customers: their quest, pictures and voices. Quests and name
 * tags come from the tables filled at creation, icons and faces are loaded by a name put together
 * from the enum values, and voices go through the addressable manager and arrive in a callback.
 * The two address methods fix how voice files are named, so a renamed enum value changes the
 * addresses too.
 */
using Shelvio.Game.Shell.Voices;

namespace Shelvio.Game.Data;

/// <summary>The customers with their quest line, talks, looks and voices.</summary>
public sealed class DataCustomer
{
    public required Dictionary<ECustomer, CustomerConfig> dicCustomerConfigs;

    /// <summary>One quest for each level, from level 1.</summary>
    public required List<CustomerQuest> lstCustomerQuests;

    /// <summary>
    /// Keyed by the conversation keys that the quests carry.
    /// </summary>
    public required Dictionary<string, List<CustomerQuestConversation>> dicCustomerQuestConversation;
    public required Dictionary<EGender, Sprite> dicNameTagGender;
    public required Dictionary<ECustomer, Rig> dicCustomerSkeleton;

    public static string ConversationAddress(string voiceCode, string conversationKey) =>
        $"Conversation/{voiceCode}/{conversationKey}.wav";

    /// <summary>
    /// Chloe's cheer 1 is "Cheering/CHLOE_CHEERING_1.wav".
    /// </summary>
    public static string CheerAddress(ECustomer customer, int number) =>
        $"Cheering/{customer.ToString().ToUpperInvariant()}_CHEERING_{number}.wav";

    /// <summary>
    /// Level 1 reads index 0. A level below 1 or past the last quest gives null, not an exception.
    /// </summary>
    public CustomerQuest? GetCustomerQuest(int currentLevel) => lstCustomerQuests.ElementAtOrDefault(currentLevel - 1);

    /// <summary>
    /// Throws when the customer or the gender has no entry.
    /// </summary>
    public Sprite GetNameTagSprite(ECustomer customer) => dicNameTagGender[dicCustomerConfigs[customer].gender];

    public Sprite? GetCustomerIcon(ECustomer customer, bool active) =>
        ResourceFolder.LoadSprite($"Customer/{customer}{(active ? "_Icon" : "_Icon_Lock")}");

    public Sprite? GetSpriteEmotion(ECustomer customer, ECustomerEmotion emotion) =>
        ResourceFolder.LoadSprite($"Customer/{customer}_{emotion}");

    /// <summary>Hands over a line's voice in the voice language, else in English, else null.</summary>
    public void GetAudioClipConversation(string conversationKey, Action<AudioClip?>? callback)
    {
        var assets = AddressableManager.Instance;
        var address = ConversationAddress(Languages.VoiceCodeOf(Localisation.CurrentCode), conversationKey);
        assets.TryLoadAsset<AudioClip>(address, clip =>
        {
            // The English try gets the caller's callback as it is, so its outcome is final.
            if (clip is null)
                assets.TryLoadAsset(ConversationAddress("en", conversationKey), callback);
            else
                callback?.Invoke(clip);
        });
    }

    public void GetCheeringVoice(ECustomer customer, Action<AudioClip?>? callback) =>
        AddressableManager.Instance.LoadAsset(CheerAddress(customer, Rng.Range(1, VoiceSynth.CheerCount + 1)), callback);
}
