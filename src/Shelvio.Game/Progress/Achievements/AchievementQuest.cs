namespace Shelvio.Game.Progress;

/// <summary>An achievement tier, and how far the player is with it.</summary>
public sealed class AchievementQuest
{
    public required QuestAchievementConfig config;
    public int progress;
    public ERewardState rewardState;
}
