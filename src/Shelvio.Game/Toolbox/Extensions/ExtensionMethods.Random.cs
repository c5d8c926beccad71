using Shelvio.Game.Toolbox;

namespace Kelmo.ExtensionMethods;

// Chances, draws and random places.
public static partial class ExtensionMethods
{
    /// <summary>True with a chance of <paramref name="rate"/> + 1 in a hundred.</summary>
    public static bool RandomResult_100Percent(this int rate) => rate >= Rng.Range(0, 100);

    /// <summary>True with a chance of <paramref name="rate"/> + 1 in a thousand.</summary>
    public static bool RandomResult_1000(this int rate) => rate >= Rng.Range(0, 1000);

    /// <summary>Draws a value by weight. Each array holds a value and then its weight.</summary>
    public static int RandomSystem(this IReadOnlyList<float[]> lstRate)
    {
        // Summed as the running totals below are, so that the last of them is the very top of the draw.
        var draw = Rng.Range(0, lstRate.Aggregate(0f, (total, rate) => total + rate[1]));
        var runningTotal = 0f;
        foreach (var rate in lstRate)
        {
            runningTotal += rate[1];
            if (runningTotal > draw)
                return (int)rate[0];
        }
        return (int)lstRate[0][0];
    }

    /// <summary>Shuffles in place with a generator of its own, so the game's shared one is not moved on.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = Kept.Rng.Next(last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }

    /// <summary>A point of the ring between two radii.</summary>
    public static Vector2 GetRandomPos(float innerRadius, float outerRadius) =>
        Rng.InsideUnitCircle.Unit() * Rng.Range(innerRadius, outerRadius);

    /// <summary>A point of the shell between two radii.</summary>
    public static Vector3 GetRandomPos3D(float innerRadius, float outerRadius) =>
        Rng.InsideUnitSphere.Unit() * Rng.Range(innerRadius, outerRadius);
}
