/*
 * Takes the quest of the player's level through an opening talk, the cooking of its dish and a
 * reward talk. CheckQuest sets the quest and picks the phase from the saved conversation keys, and
 * OnCompleteConversation closes the talk that is open. The quest and its phase are held only in
 * memory, so after a restart an unfinished reward talk falls back to Progress and the dish has to
 * be completed again.
 */
namespace Shelvio.Game.Progress;

// The main quests, one for each level. Only finished talks are saved; the phase is worked out from them.
public sealed partial class CustomerController
{
    private const float TalkDelay = 0.5f;
    private const int QuestsBeforeRateUs = 2;

    /// <summary>The kitchen that was asked to open the current talk.</summary>
    private GameplayManager? talkKitchen;

    public ECustomerQuestState CurrentCustomerQuestState { get; private set; }

    public CustomerQuest? CurrentCustomerQuest { get; private set; }

    private bool IsTalking =>
        CurrentCustomerQuestState is ECustomerQuestState.QuestConversation or ECustomerQuestState.RewardConversation;

    public bool IsDishOnMainQuest(string dish) => CurrentCustomerQuest is { } quest && quest.questRequirement == dish;

    public bool IsQuestFinished(CustomerQuest quest) => cachedData.lstCompletedConversation.Contains(quest.rewardConversationKey);

    /// <summary>
    /// The count check is needed because TrueForAll is true for an empty list, which would read as
    /// everything finished.
    /// </summary>
    public bool HasCompletedAllMainQuests() =>
        Customers.lstCustomerQuests is { Count: > 0 } quests && quests.TrueForAll(IsQuestFinished);

    /// <summary>Starts or resumes the quest of the player's level.</summary>
    public void CheckQuest()
    {
        DebugCustom.Log("Check Quest");
        // A quest already set is not chosen again. While the kitchen asked to open its talk still
        // exists, a second call schedules no second dialog.
        if (CurrentCustomerQuest is not null)
        {
            // The player left before the talk opened, and the wait for it ended with that kitchen.
            if (IsTalking && !talkKitchen.Exists())
                OpenTalkSoon();
            return;
        }

        CurrentCustomerQuest = Customers.GetCustomerQuest(PlayerInfoController.Instance.CurrentLevel());
        if (CurrentCustomerQuest is { } quest)
        {
            // Neither key saved means the opening talk is due, the opening key alone means
            // Progress, and the reward key means that this level's quest is over and none runs.
            if (!cachedData.lstCompletedConversation.Contains(quest.questConversationKey))
                StartQuestConversation(quest.customer);
            else if (IsQuestFinished(quest))
                CurrentCustomerQuest = null;
            else
                CurrentCustomerQuestState = ECustomerQuestState.Progress;
        }
        OnValueChange();
    }

    /// <summary>The open talk has reached its end.</summary>
    public void OnCompleteConversation()
    {
        switch (CurrentCustomerQuestState, CurrentCustomerQuest)
        {
            case (ECustomerQuestState.QuestConversation, { } quest):
                cachedData.lstCompletedConversation.Add(quest.questConversationKey);
                CurrentCustomerQuestState = ECustomerQuestState.Progress;
                break;
            case (ECustomerQuestState.RewardConversation, { } quest):
                FinishQuest(quest);
                break;
        }
        OnValueChange();
    }

    private bool IsOnQuest(ECustomer customer) => CurrentCustomerQuest?.customer == customer;

    private void StartQuestConversation(ECustomer customer)
    {
        if (!IsCustomerUnlocked(customer))
            UnlockCustomer(customer);
        StartTalk(ECustomerQuestState.QuestConversation);
    }

    private void StartRewardConversation() => StartTalk(ECustomerQuestState.RewardConversation);

    private void StartTalk(ECustomerQuestState talk)
    {
        CurrentCustomerQuestState = talk;
        OpenTalkSoon();
        OnValueChange();
    }

    private void OpenTalkSoon()
    {
        // With no kitchen present nothing is scheduled and this stays null, so the next CheckQuest
        // tries again.
        talkKitchen = GameplayManager.IfPresent;
        talkKitchen?.DoWaitAction(TalkDelay, static () => UIManager.Instance.ShowCharacterDialog(), false);
    }

    private void FinishQuest(CustomerQuest quest)
    {
        // The key is saved before the bond rises, because that update sets off the level-up check
        // while the quest is still set. Without the key, a player with enough experience would be
        // told that they cannot level up.
        cachedData.lstCompletedConversation.Add(quest.rewardConversationKey);
        UpdateCustomerBondLevel(quest.customer);
        CurrentCustomerQuest = null;
        CurrentCustomerQuestState = ECustomerQuestState.None;
        // Indexes 0 and 1 ask for no rating; index 2, the third quest in the list, is the first
        // that does.
        if (Customers.lstCustomerQuests.IndexOf(quest) >= QuestsBeforeRateUs)
            UIManager.Instance.OpenPopupRateUs(true);
    }
}
