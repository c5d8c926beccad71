/*
 * Loads the ranks and level rows, and returns them only after checking the order that
 * DataRanking's lookups count on. A first rank at level 1 gives every level from 1 up a rank.
 */
namespace Shelvio.Game.Data;

/// <summary>Reads and checks the ranks and the level table.</summary>
internal static class RankingFile
{
    private static readonly ContentFile File = new("data/ranking.json");

    public static DataRanking Load()
    {
        var data = File.Read<DataRanking>();
        var ranks = data.lstRankingConfig;
        File.Require(ranks is [{ startLevel: 1 }, ..], "lstRankingConfig", "must begin with a rank for level 1");
        File.RequireDistinct("rank", ranks.Select(rank => rank.rankName));
        // Pairs each rank with the next; a lone rank makes no pair. Starts of 1, 5, 5 fail at the
        // third.
        foreach (var (lower, rank) in ranks.Zip(ranks.Skip(1)))
            File.Require(rank.startLevel > lower.startLevel, $"rank \"{rank.rankName}\"", "must start above the rank before it");

        File.Require(data.lstLevelUpConfig.Count > 0, "lstLevelUpConfig", "has no rows");
        foreach (var (index, row) in data.lstLevelUpConfig.Index())
            File.Require(row.expRequired > 0, $"level {index + 1}", "must need at least one point");
        return data;
    }
}
