/*
 * Reads the tiers in file order and adds each to the ladder of its type, after checking it against
 * the tiers already there. The first fault ends the load with an exception.
 */
namespace Shelvio.Game.Data;

/// <summary>Reads the achievement tiers, and checks that each type's tiers form a ladder.</summary>
internal static class AchievementFile
{
    private static readonly ContentFile File = new("data/achievements.json");

    public static DataAchievement Load()
    {
        var data = new DataAchievement();
        foreach (var tier in File.Read<List<QuestAchievementConfig>>())
        {
            data.dicQuestAchievementConfig.TryAdd(tier.questType, []);
            var ladder = data.dicQuestAchievementConfig[tier.questType];
            var entry = $"tier {tier.questId} of \"{tier.questType}\"";
            // An empty ladder counts as 0. If tier 0 asks for 5, tier 1 must ask for 6 or more.
            var below = ladder.LastOrDefault()?.questRequirement ?? 0;
            // The ladder's count is the next free place, so ids run 0, 1, 2 within a type, though
            // types may be mixed in the file.
            File.Require(tier.questId == ladder.Count, entry, $"stands where tier {ladder.Count} belongs");
            File.Require(tier.questRequirement > below, entry, $"must ask for more than {below}");
            File.Require(tier.questReward > 0, entry, "pays nothing");
            ladder.Add(tier);
        }
        return data;
    }
}
