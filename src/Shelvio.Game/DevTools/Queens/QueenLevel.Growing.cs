using Cell = (int X, int Y);

namespace Shelvio.Game.DevTools;

// Steps for growing the regions by hand. The generator takes none of them.
public sealed partial class QueenLevel
{
    public RegionDraft Draft { get; private set; } = new(0);

    /// <summary>Adds one random uncoloured neighbour to a queen's region; false when it has none.</summary>
    public bool ColorFlood(int queenId)
    {
        var free = CellsInside(regions[queenId].Select(GetPosition).SelectMany(Neighbours))
            .Where(cell => colorMap[cell] == Uncolored)
            .ToList();
        if (free.Count == 0)
            return false;

        var chosen = Helper.GetRandom(free);
        regions[queenId].Add(chosen);
        colorMap[chosen] = queenId;
        return true;
    }

    /// <summary>Reserves for each queen, in the draft, the cells she rules out wherever in her region she stands.</summary>
    public void ReserveCandidates()
    {
        bool changed;
        do
        {
            changed = false;
            foreach (var (queen, region) in regions)
            {
                var ruledOut = region.Select(cell => CellsInside(GetEffectedPoses(GetPosition(cell))));
                foreach (var cell in ruledOut.Aggregate(Enumerable.Intersect))
                    changed |= Draft.Reserve(cell, queen);
            }
        }
        while (changed);
    }

    private static IEnumerable<Cell> Neighbours(Cell pos) =>
        [(pos.X, pos.Y + 1), (pos.X, pos.Y - 1), (pos.X - 1, pos.Y), (pos.X + 1, pos.Y)];

    private IEnumerable<int> CellsInside(IEnumerable<Cell> poses) => poses.Where(IsInside).Select(GetIndex).Distinct();
}
