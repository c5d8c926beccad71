namespace Shelvio.Game.Progress;

/// <summary>The phase of the running main quest.</summary>
public enum ECustomerQuestState
{
    None,
    QuestConversation,
    Progress,
    RewardConversation,
}
