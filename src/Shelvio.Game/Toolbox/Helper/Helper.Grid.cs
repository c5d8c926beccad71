using Shelvio.Game.Toolbox;
using Cell = (int X, int Y);

namespace Shelvio.Game.Foundation;

// Cells of a square grid, whose centres lie on whole numbers.
public static partial class Helper
{
    private const float ProbeStep = 0.1f;

    /// <summary>The point itself, then down, up, left and right of it.</summary>
    private static readonly IReadOnlyList<Vector2> Probes = [new(0, 0), new(0, -1), new(0, 1), new(-1, 0), new(1, 0)];

    /// <summary>
    /// Strikes out, in order, each cell whose mirror image in the y axis is still there; true if none is left.
    /// This is no test of symmetry: the second cell of a mirrored pair stays, so only cells on the axis pass.
    /// </summary>
    public static bool IsParallel(IReadOnlyList<Cell> lst)
    {
        List<Cell> left = [.. lst];
        foreach (var cell in lst)
        {
            if (left.Contains((-cell.X, cell.Y)))
                left.Remove(cell);
        }
        return left.Count == 0;
    }

    /// <summary>The cell's centre, turned clockwise about the origin.</summary>
    public static Vector2 GetInLevelPosition(Cell nodePos, int rotation) => CentreOf(nodePos).Turned(-rotation);

    /// <summary>The cells that a segment crosses or grazes, in order, and then <paramref name="end"/> once more.</summary>
    public static List<Cell> GetLineCross(Cell start, Cell end)
    {
        if (start == end)
            return [start];

        var crossed = start.X == end.X || start.Y == end.Y ? CellsAlongAxis(start, end) : CellsAlongSlope(start, end);
        return [.. crossed.Prepend(start).Distinct(), end];
    }

    /// <summary>The nearest of the eight steps to a neighbour; no step for no input.</summary>
    public static Cell ToSimpleDirection(Cell input) => NearestCell(CentreOf(input).Unit());

    public static Vector2 GetCenter(IReadOnlyList<Cell> lstPos) =>
        lstPos.Count == 0 ? Vector2.Zero : lstPos.Select(CentreOf).Aggregate(Vector2.Add) / lstPos.Count;

    public static Cell GetVector2Int((int X, int Y, int Z) cell) => (cell.X, cell.Y);

    /// <summary>The one, two or four cells whose centres surround the point.</summary>
    public static List<Cell> GetFourPairGrid(Vector2 pos)
    {
        var nearest = CentreOf(NearestCell(pos));
        var between = nearest + (pos - nearest).Unit() / 2;
        return [.. from x in Around(between.X) from y in Around(between.Y) select (x, y)];

        static int[] Around(float value) =>
            float.IsInteger(value) ? [(int)value] : [(int)MathF.Floor(value), (int)MathF.Ceiling(value)];
    }

    private static Vector2 CentreOf(Cell cell) => new(cell.X, cell.Y);

    private static Cell NearestCell(Vector2 point) => ((int)MathF.Round(point.X), (int)MathF.Round(point.Y));

    private static IEnumerable<Cell> CellsAlongAxis(Cell cell, Cell end)
    {
        while (cell != end)
        {
            cell = (cell.X + Math.Sign(end.X - cell.X), cell.Y + Math.Sign(end.Y - cell.Y));
            yield return cell;
        }
    }

    private static IEnumerable<Cell> CellsAlongSlope(Cell start, Cell end)
    {
        var width = end.X - start.X;
        var slope = (float)(end.Y - start.Y) / width;
        for (var walked = 0f; walked < Math.Abs(width);)
        {
            walked += ProbeStep;
            var x = start.X + walked * Math.Sign(width);
            var point = new Vector2(x, start.Y + slope * (x - start.X));
            foreach (var probe in Probes)
                yield return NearestCell(point + ProbeStep * probe);
        }
    }
}
