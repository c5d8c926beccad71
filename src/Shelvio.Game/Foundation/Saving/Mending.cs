namespace Shelvio.Game.Foundation;

/// <summary>
/// Brings saved values back into what the game itself can produce. Each says whether it changed anything, so that a record
/// can report its mending once.
/// </summary>
public static class Mending
{
    public static bool Clamp(ref int value, int least, int most)
    {
        var mended = Math.Clamp(value, least, most);
        (var changed, value) = (mended != value, mended);
        return changed;
    }

    public static bool AtLeast(ref int value, int least) => Clamp(ref value, least, int.MaxValue);

    /// <summary>Raises every value below the least to it.</summary>
    public static bool AtLeast(Dictionary<string, int> values, int least)
    {
        var low = values.Where(entry => entry.Value < least).Select(entry => entry.Key).ToList();
        low.ForEach(key => values[key] = least);
        return low.Count > 0;
    }

    /// <summary>Keeps the first of each name, in order. Names the content does not know stay: they may be a newer game's.</summary>
    public static bool Distinct(List<string> names)
    {
        var seen = new HashSet<string>();
        return names.RemoveAll(name => !seen.Add(name)) > 0;
    }
}
