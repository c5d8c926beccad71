namespace Shelvio.Tools.Sound;

/// <summary>A chord symbol such as Bbmaj7, and the keys an accompanist finds in it.</summary>
internal sealed class Chord
{
    private readonly int root;
    private readonly int[] intervals;

    public Chord(string symbol)
    {
        (root, var quality) = Keys.SplitRoot(symbol);
        intervals = quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "6" => [0, 4, 7, 9],
            "m6" => [0, 3, 7, 9],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            _ => throw new BakeException($"'{symbol}' is not a known chord."),
        };
    }

    /// <summary>The keys that a degree or "x" stands for; null for any other word.</summary>
    public int[]? KeysOf(string degree, int low) => degree switch
    {
        "1" => [Fold(root, low)],
        "3" => [Fold(root, low) + intervals[1]],
        "5" => [Fold(root, low) + intervals[2]],
        "8" => [Fold(root, low) + 12],
        "10" => [Fold(root, low) + 12 + intervals[1]],

        // The top three notes: the bass has the root, and folding into one octave leads the voices by small steps.
        "x" => [.. intervals[^3..].Select(interval => Fold(root + interval, low))],
        _ => null,
    };

    private static int Fold(int key, int low) => low + ((((key - low) % 12) + 12) % 12);
}
