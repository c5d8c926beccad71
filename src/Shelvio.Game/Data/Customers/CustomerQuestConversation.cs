namespace Shelvio.Game.Data;

/// <summary>One line of a talk.</summary>
public sealed class CustomerQuestConversation
{
    /// <summary>The key of the line's text and of its voice.</summary>
    public required string conversationId;

    /// <summary>Whether this line hands over the talk's gift.</summary>
    public required bool giftItem;

    public required ECustomerEmotion emotion;
}
