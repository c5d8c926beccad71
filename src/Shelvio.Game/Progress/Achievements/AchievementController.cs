namespace Shelvio.Game.Progress;

/// <summary>The game's counters, the player's level among them, and the tiers that pay coins for them.</summary>
public sealed class AchievementController : SingletonController<AchievementController, AchievementCachedData>
{
    /// <summary>Every tier, in the order the list shows them.</summary>
    public List<AchievementQuest> LstAllQuest { get; private set; } = [];

    /// <summary>Whether some tier can be claimed.</summary>
    public bool IsNoti { get; private set; }

    public override string KeyData() => "achievement";

    public override string KeyEvent() => Constant.EVENT_ON_ACHIEVEMENT_CHANGE;

    public int GetAchievementProgress(EAchievementType achievementType) => cachedData.GetAchievementProgress(achievementType);

    public void UpdateAchievementProgress(EAchievementType achievementType, int val = 1, bool replace = false)
    {
        cachedData.UpdateAchievementProgress(achievementType, val, replace);
        SortQuest();
        OnValueChange();
    }

    public void ClaimQuestReward(AchievementQuest quest)
    {
        if (quest.rewardState != ERewardState.CanClaim)
            return;

        PackageResource.OfCoins(quest.config.questReward).ReceiveAndShow(EResourceFrom.AchievementQuest);
        cachedData.OnAchievementRewarded(quest.config.questType);
        SortQuest();
        OnValueChange();
    }

    protected override void OnInitSuccess()
    {
        if (GetAchievementProgress(EAchievementType.Reach_Level) == 0)
            UpdateAchievementProgress(EAchievementType.Reach_Level);

        var tiers = DataSystem.Instance.dataAchievement.dicQuestAchievementConfig.Values.SelectMany(ladder => ladder);
        LstAllQuest = [.. tiers.Select(tier => new AchievementQuest { config = tier })];
        SortQuest();
    }

    protected override void OnNextDay() => UpdateAchievementProgress(EAchievementType.Login);

    /// <summary>Brings every tier up to date with the record, and puts them in order.</summary>
    private void SortQuest()
    {
        foreach (var quest in LstAllQuest)
        {
            quest.progress = GetAchievementProgress(quest.config.questType);
            quest.rewardState = StateOf(quest);
        }

        LstAllQuest =
        [
            .. LstAllQuest.OrderBy(quest => quest.rewardState)
                .ThenByDescending(IsNextTier)
                .ThenBy(quest => quest.config.questType)
                .ThenBy(quest => quest.config.questId),
        ];
        IsNoti = LstAllQuest.Exists(quest => quest.rewardState == ERewardState.CanClaim);
    }

    // The record only counts claims, so a tier has to wait for those below it or a restart would offer it again.
    private ERewardState StateOf(AchievementQuest quest) =>
        quest.config.questId <= cachedData.GetAchievementRewarded(quest.config.questType) ? ERewardState.Claimed
        : IsNextTier(quest) && quest.progress >= quest.config.questRequirement ? ERewardState.CanClaim
        : ERewardState.Progress;

    private bool IsNextTier(AchievementQuest quest) =>
        quest.config.questId == cachedData.GetAchievementRewarded(quest.config.questType) + 1;
}
