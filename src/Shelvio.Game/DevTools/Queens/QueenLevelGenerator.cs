namespace Shelvio.Game.DevTools;

/// <summary>Makes levels of the queens puzzle: one queen to each row and column, and no two of them touching.</summary>
public sealed class QueenLevelGenerator : Component
{
    private const int MaxAttempts = 10_000;

    /// <summary>The last level generated.</summary>
    public QueenLevel level = new();

    /// <summary>Sizes 2 and 3 have no layout: they log an error and leave a level without queens.</summary>
    public void GenerateLevel(int size)
    {
        level = new QueenLevel(size);
        for (var attempt = 1; attempt <= MaxAttempts; attempt++)
        {
            int[] cols = [.. Enumerable.Range(0, size)];
            Shuffle(cols);
            if (!IsValidLayout(cols))
                continue;

            level.queensPos.AddRange(cols.Select((column, row) => GetPosIndex((column, row))));
            level.OnGenerated();
            Log.Info($"Generate Complete after {attempt} attempts");
            return;
        }
        Log.Error($"Failed to generate level size {size}");
    }

    public (int X, int Y) GetPosition(int id) => level.GetPosition(id);

    public int GetPosIndex((int X, int Y) pos) => level.GetIndex(pos);

    private static void Shuffle(int[] array)
    {
        for (var last = array.Length - 1; last > 0; last--)
        {
            var other = Rng.Range(0, last + 1);
            (array[last], array[other]) = (array[other], array[last]);
        }
    }

    private static bool IsValidLayout(int[] cols) =>
        cols.Zip(cols.Skip(1), (row, next) => Math.Abs(row - next)).All(gap => gap > 1);
}
