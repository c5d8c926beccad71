namespace Shelvio.Game.Foundation;

// Chances, several picks at once, and list tools.
public static partial class Helper
{
    public static T? GetRandom<T>(T[] arrayT) => GetRandom((IReadOnlyList<T>)arrayT);

    /// <summary>Several uniform picks.</summary>
    /// <param name="ignore">Picks no element twice, and none at all when the list is too short for that.</param>
    public static List<T> GetRandom<T>(IReadOnlyList<T> lstT, int numb, bool ignore)
    {
        if (lstT.Count == 0)
            return [];
        if (ignore && lstT.Count < numb)
        {
            DebugCustom.LogError("invalid number needed");
            return [];
        }

        List<T> pool = [.. lstT];
        List<T> picks = [];
        while (picks.Count < numb)
        {
            var index = Rng.Range(0, pool.Count);
            picks.Add(pool[index]);
            if (ignore)
                pool.RemoveAt(index);
        }
        return picks;
    }

    /// <summary>Several picks by weights above 0. Too few keys to go without repeats log an error and give null.</summary>
    public static List<T>? GetRandomByPercent<T>(IReadOnlyDictionary<T, float> dicPercent, int count, bool repeat)
        where T : notnull
    {
        var pool = new Dictionary<T, float>(dicPercent);
        if (!repeat && pool.Count < count)
        {
            Log.Error("Invalid Input");
            return null;
        }

        List<T> picks = [];
        while (picks.Count < count)
        {
            picks.Add(From(pool)!);
            if (!repeat)
                pool.Remove(picks[^1]);
        }
        return picks;
    }

    /// <summary>1 or -1.</summary>
    public static int RandomDirection() => Rng.Range(0, 2) == 0 ? 1 : -1;

    /// <summary>True with a chance of <paramref name="rate"/> percent.</summary>
    public static bool ConditionExcute(float rate) => Rng.Range(0f, 100f) < rate;

    /// <summary>Shuffles in place and returns the same list.</summary>
    public static List<T> ShufferList<T>(List<T> lstInput)
    {
        for (var i = 0; i < lstInput.Count; i++)
        {
            var other = Rng.Range(i, lstInput.Count);
            (lstInput[i], lstInput[other]) = (lstInput[other], lstInput[i]);
        }
        return lstInput;
    }

    public static void MoveToFront<T>(List<T> list, T element)
    {
        if (list.Remove(element))
            list.Insert(0, element);
        else
            Log.Error("Element not inside List");
    }

    /// <summary>Whether every element of <paramref name="lstE"/> is in the list.</summary>
    public static bool Contains<T>(IReadOnlyList<T> list, IReadOnlyList<T> lstE) => lstE.All(list.Contains);

    /// <summary>The element at an index, or the default outside the list.</summary>
    public static T? TryGetValue<T>(IReadOnlyList<T> lst, int id) => lst.ElementAtOrDefault(id);
}
