namespace Shelvio.Game.Progress;

/// <summary>The counters, and for each the last tier claimed.</summary>
public sealed class AchievementCachedData : ControllerCachedData
{
    public Dictionary<string, int> dicAchievementProgress = [];
    public Dictionary<string, int> dicAchievementRewarded = [];

    /// <summary>A missing level is left for the controller, which starts the player at the first.</summary>
    public override bool Mend()
    {
        var mended = Mending.Counts(dicAchievementProgress, 0) | Mending.Counts(dicAchievementRewarded, -1);
        var lastLevel = DataSystem.Instance.dataRanking.lstLevelUpConfig.Count;
        if (dicAchievementProgress.TryGetValue(KeyOf(EAchievementType.Reach_Level), out var level)
            && Mending.Clamp(ref level, 1, lastLevel))
        {
            dicAchievementProgress[KeyOf(EAchievementType.Reach_Level)] = level;
            mended = true;
        }

        return mended;
    }

    public int GetAchievementProgress(EAchievementType type) => dicAchievementProgress.GetValueOrDefault(KeyOf(type));

    public void UpdateAchievementProgress(EAchievementType type, int val, bool replace = false) =>
        dicAchievementProgress[KeyOf(type)] = replace ? val : GetAchievementProgress(type) + val;

    /// <summary>-1 before the first claim.</summary>
    public int GetAchievementRewarded(EAchievementType type) => dicAchievementRewarded.GetValueOrDefault(KeyOf(type), -1);

    public void OnAchievementRewarded(EAchievementType type) =>
        dicAchievementRewarded[KeyOf(type)] = GetAchievementRewarded(type) + 1;
}
