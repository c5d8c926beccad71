namespace Shelvio.Game.Data;

/// <summary>One step of the story: a talk, a dish to cook, and a talk to close it.</summary>
public sealed class CustomerQuest
{
    public required ECustomer customer;
    public required int questId;

    /// <summary>What the opening talk hands over, or empty.</summary>
    public required string questGift;

    /// <summary>The dish.</summary>
    public required string questRequirement;

    /// <summary>What the closing talk hands over, or empty.</summary>
    public required string questReward;

    public required string questConversationKey;
    public required string rewardConversationKey;
}
