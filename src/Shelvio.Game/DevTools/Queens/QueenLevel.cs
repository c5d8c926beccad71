using Cell = (int X, int Y);

namespace Shelvio.Game.DevTools;

/// <summary>A square grid of the queens puzzle: where the queens stand, and the coloured region of each.</summary>
public sealed partial class QueenLevel
{
    public const int Uncolored = -1;

    public int size;

    /// <summary>For each cell, row by row, the queen whose region it belongs to.</summary>
    public int[] colorMap = [];

    /// <summary>The cells of each queen's region.</summary>
    public Dictionary<int, List<int>> regions = [];

    /// <summary>The cell of each queen. A queen's number is her row.</summary>
    public List<int> queensPos = [];

    public QueenLevel()
    {
    }

    public QueenLevel(int size)
    {
        this.size = size;
        colorMap = [.. Enumerable.Repeat(Uncolored, size * size)];
    }

    /// <summary>Gives each queen a region of her own cell alone, and readies a draft for growing them.</summary>
    public void OnGenerated()
    {
        foreach (var (queen, cell) in queensPos.Index())
        {
            regions[queen] = [cell];
            colorMap[cell] = queen;
        }
        Draft = new RegionDraft(colorMap.Length);
    }

    public bool HasUncoloredCells() => colorMap.Contains(Uncolored);

    public int GetIndex(Cell pos) => pos.X + pos.Y * size;

    public Cell GetPosition(int index) => (index % size, index / size);

    public bool IsInside(Cell pos) => pos.X >= 0 && pos.X < size && pos.Y >= 0 && pos.Y < size;

    /// <summary>What a queen there rules out: the block around her, her row and her column, not clipped to the grid.</summary>
    public List<Cell> GetEffectedPoses(Cell pos) =>
        [.. GetAroundPoses(pos), .. GetHorizontalPoses(pos), .. GetVerticlePoses(pos)];

    public List<Cell> GetAroundPoses(Cell pos) => [.. from x in Offsets(1) from y in Offsets(1) select (pos.X + x, pos.Y + y)];

    public List<Cell> GetHorizontalPoses(Cell pos) => [.. Offsets(size).Select(x => (pos.X + x, pos.Y))];

    public List<Cell> GetVerticlePoses(Cell pos) => [.. Offsets(size).Select(y => (pos.X, pos.Y + y))];

    private static IEnumerable<int> Offsets(int reach) => Enumerable.Range(-reach, 2 * reach + 1);
}
