/*
 * Finds the level row, the current rank and the next rank for a level, or null where the list has
 * no such entry.
 */
namespace Shelvio.Game.Data;

/// <summary>The ranks, lowest first, and one row for each level from level 1.</summary>
public sealed class DataRanking
{
    public required List<RankingConfig> lstRankingConfig;
    public required List<LevelUpConfig> lstLevelUpConfig;

    public LevelUpConfig? GetLevelUpConfig(int currentLevel) => lstLevelUpConfig.ElementAtOrDefault(currentLevel - 1);

    public RankingConfig? GetRankingConfig(int currentLevel) =>
        lstRankingConfig.ElementAtOrDefault(RanksReached(currentLevel) - 1);

    public RankingConfig? GetNextRankingConfig(int currentLevel) =>
        lstRankingConfig.ElementAtOrDefault(RanksReached(currentLevel));

    /// <summary>
    /// Stops at the first higher start, so ranks must ascend. With starts 1, 5, 10, level 7 gives
    /// 2: index 1 is current, index 2 next.
    /// </summary>
    private int RanksReached(int level) => lstRankingConfig.TakeWhile(rank => rank.startLevel <= level).Count();
}
