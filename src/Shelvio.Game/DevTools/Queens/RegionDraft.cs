namespace Shelvio.Game.DevTools;

/// <summary>Working notes for growing the regions of a level, kept apart from its finished colours.</summary>
public sealed class RegionDraft(int cellCount)
{
    /// <summary>The cells reserved for each queen.</summary>
    public Dictionary<int, List<int>> Regions { get; } = [];

    public EQueenCellStatus[] CellStatus { get; } = new EQueenCellStatus[cellCount];

    /// <summary>For each cell, the queens it is reserved for.</summary>
    public List<List<int>> Candidates { get; } = [.. Enumerable.Range(0, cellCount).Select(_ => new List<int>())];

    /// <summary>False when the cell was reserved for that queen already.</summary>
    public bool Reserve(int cell, int queen)
    {
        if (Candidates[cell].Contains(queen))
            return false;

        Candidates[cell].Add(queen);
        Regions.TryAdd(queen, []);
        Regions[queen].Add(cell);
        return true;
    }
}
