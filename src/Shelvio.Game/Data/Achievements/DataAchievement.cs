namespace Shelvio.Game.Data;

/// <summary>Each achievement's tiers, lowest first.</summary>
public sealed class DataAchievement
{
    public readonly Dictionary<EAchievementType, List<QuestAchievementConfig>> dicQuestAchievementConfig = [];
}
