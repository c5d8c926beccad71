namespace Shelvio.Game.Progress;

/// <summary>Experience and level-ups, the steps taught, and the pacing of the rating prompts.</summary>
public sealed class PlayerInfoController : SingletonController<PlayerInfoController, PlayerInfoCachedData>
{
    private const int FirstLevelWithoutTutorials = 3;
    private const int MinutesBetweenRateUs = 30;

    private LevelUpConfig? levelUpConfig;
    private RankingConfig? rankingConfig;
    private RankingConfig? nextRankingConfig;

    public bool HasClickedRateUs => cachedData.hasClickedRateUs;

    public bool CanShowMainQuestRateUs => cachedData.CanShowMainQuestRateUs(GameTime.UtcNow.Ticks);

    /// <summary>At the level table's last row there is no further level-up.</summary>
    public bool IsAtLastLevel => CurrentLevel() >= DataSystem.Instance.dataRanking.lstLevelUpConfig.Count;

    public override string KeyData() => "player_info";

    public override string KeyEvent() => Constant.EVENT_ON_PLAYER_INFO_CHANGE;

    public int CurrentLevel() => AchievementController.Instance.GetAchievementProgress(EAchievementType.Reach_Level);

    public int GetExp() => cachedData.currentExp;

    public LevelUpConfig? GetLevelUpConfig() => levelUpConfig;

    public RankingConfig? GetRankingConfig() => rankingConfig;

    public RankingConfig? GetNextRankingConfig() => nextRankingConfig;

    /// <summary>A new dish is worth one point.</summary>
    public void OnUnlockRecipe()
    {
        cachedData.currentExp++;
        OnValueChange();
        CheckLevelUp();
    }

    /// <summary>Goes up one level; the points left over are kept.</summary>
    public void LevelUp()
    {
        if (levelUpConfig is null || IsAtLastLevel)
            return;

        AchievementController.Instance.UpdateAchievementProgress(EAchievementType.Reach_Level);
        cachedData.currentExp -= levelUpConfig.expRequired;
        FetchConfig();
        OnValueChange();
        EventBus.Emit(Constant.ON_LEVEL_UP);
    }

    public bool GetTutorialCompleted(ETutorial tutorial) =>
        CurrentLevel() >= FirstLevelWithoutTutorials || cachedData.IsTutCompleted(tutorial);

    public void SetTutorialCompleted(ETutorial tutorial)
    {
        cachedData.SetTutCompleted(tutorial);
        OnValueChange();
    }

    public void OnMainQuestRateUsShown()
    {
        cachedData.nextMainQuestRateUsTime = GameTime.UtcNow.AddMinutes(MinutesBetweenRateUs).Ticks;
        SaveData();
    }

    public void SetRateUsClicked()
    {
        cachedData.hasClickedRateUs = true;
        OnValueChange();
        SaveData();
    }

    public void OnCompleteDishForRateUs()
    {
        if (HasClickedRateUs)
            return;

        var promptIsDue = cachedData.CountDishForRateUs(GameTime.UtcNow.Date.Ticks);
        SaveData();
        if (promptIsDue)
            UIManager.Instance.OpenPopupRateUs(false);
    }

    protected override void FirstTimeInit()
    {
        base.FirstTimeInit();
        EventBus.SubscribeForever(Constant.ON_CUSTOMER_DATA_UPDATE, CheckLevelUp);
    }

    protected override void OnInitSuccess() => FetchConfig();

    private void FetchConfig()
    {
        var (ranking, level) = (DataSystem.Instance.dataRanking, CurrentLevel());
        levelUpConfig = ranking.GetLevelUpConfig(level);
        rankingConfig = ranking.GetRankingConfig(level);
        nextRankingConfig = ranking.GetNextRankingConfig(level);
    }

    private void CheckLevelUp()
    {
        if (levelUpConfig is null || cachedData.currentExp < levelUpConfig.expRequired || IsAtLastLevel)
            return;

        var customers = CustomerController.Instance;
        if (customers.CurrentCustomerQuest is { } running)
        {
            // A finished quest is still set while its bond is announced; the level-up follows in the same call.
            if (!customers.IsQuestFinished(running))
                UIManager.Instance.ShowDialog(Helper.GetI2Translation("txt_Cannot_Level_Up"));
            return;
        }

        // Until a kitchen has started it, the level's quest is not set, and must not be skipped for that.
        if (DataSystem.Instance.dataCustomer.GetCustomerQuest(CurrentLevel()) is not { } own || customers.IsQuestFinished(own))
            LevelUp();
    }
}
