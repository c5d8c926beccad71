using Shelvio.Game.Toolbox;

namespace Shelvio.Game.Foundation;

// Counting, naming and drawing the values of an enumeration.
public static partial class Helper
{
    /// <summary>Draws with a generator of its own, so the game's shared one is not moved on.</summary>
    public static T GetRandomEnum<T>()
        where T : struct, Enum => new Random().GetItems(Enum.GetValues<T>(), 1)[0];

    /// <summary>So many different values, in their own order; all of them when there are no more.</summary>
    public static List<T> GetRandomListEnum<T>(int count)
        where T : struct, Enum
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        var values = GetListEnum<T>();
        while (values.Count > count)
            values.RemoveAt(Rng.Range(0, values.Count));
        return values;
    }

    /// <summary>Draws <paramref name="count"/> times, and tells how often each value that came up did so.</summary>
    public static SortedDictionary<T, int> GetRandomDicEnum<T>(long count)
        where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        SortedDictionary<T, int> tally = [];
        for (var draw = 0L; draw < count; draw++)
        {
            var value = GetRandom(values);
            tally[value] = tally.GetValueOrDefault(value) + 1;
        }
        return tally;
    }

    /// <summary>How many values there are, whatever the largest is.</summary>
    public static int GetMaxEnum<T>()
        where T : struct, Enum => Enum.GetValues<T>().Length;

    /// <summary>The value of that name, in any case of letters.</summary>
    public static T ToEnum<T>(string value)
        where T : struct, Enum => Enum.GetNames<T>().Contains(value, StringComparer.OrdinalIgnoreCase)
        ? Enum.Parse<T>(value, ignoreCase: true)
        : throw new ArgumentException($"{typeof(T).Name} has no value named \"{value}\".", nameof(value));

    public static int GetDiscountPercent(EDiscount eDiscount) => eDiscount switch
    {
        EDiscount.E10 => 10,
        EDiscount.E20 => 20,
        EDiscount.E30 => 30,
        EDiscount.E50 => 50,
        EDiscount.E75 => 75,
        _ => 0,
    };
}
