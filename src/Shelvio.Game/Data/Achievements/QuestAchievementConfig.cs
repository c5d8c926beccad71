namespace Shelvio.Game.Data;

/// <summary>One tier of an achievement: a target for a counter, and the coins it pays.</summary>
public sealed class QuestAchievementConfig
{
    public required EAchievementType questType;

    /// <summary>The tier's place among those of its type, from 0.</summary>
    public required int questId;

    public required int questRequirement;

    /// <summary>The key of its title.</summary>
    public required string questTitle;

    public required int questReward;
}
