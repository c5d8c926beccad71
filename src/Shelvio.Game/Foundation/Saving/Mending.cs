namespace Shelvio.Game.Foundation;

/// <summary>
/// Brings saved values back into what the game itself can produce. Each says whether it changed anything, so that a record
/// can report its mending once.
/// </summary>
public static class Mending
{
    /// <summary>
    /// The most any saved count may hold: beyond what a lifetime of play earns, and so far below the integers' end that
    /// no sum the game makes on it can wrap round.
    /// </summary>
    public const int MostSaved = 1_000_000_000;

    public static bool Clamp(ref int value, int least, int most)
    {
        var mended = Math.Clamp(value, least, most);
        (var changed, value) = (mended != value, mended);
        return changed;
    }

    /// <summary>Brings a saved count to the least, or down to <see cref="MostSaved"/>.</summary>
    public static bool Count(ref int value, int least) => Clamp(ref value, least, MostSaved);

    /// <summary>Brings every saved count to the least, or down to <see cref="MostSaved"/>.</summary>
    public static bool Counts(Dictionary<string, int> values, int least)
    {
        var outside = values.Where(entry => entry.Value < least || entry.Value > MostSaved).Select(entry => entry.Key).ToList();
        outside.ForEach(key => values[key] = Math.Clamp(values[key], least, MostSaved));
        return outside.Count > 0;
    }

    /// <summary>Keeps the first of each name, in order. Names the content does not know stay: they may be a newer game's.</summary>
    public static bool Distinct(List<string> names)
    {
        var seen = new HashSet<string>();
        return names.RemoveAll(name => !seen.Add(name)) > 0;
    }
}
