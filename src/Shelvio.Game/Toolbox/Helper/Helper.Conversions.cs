using System.Diagnostics.CodeAnalysis;
using Shelvio.Game.Toolbox;

namespace Shelvio.Game.Foundation;

// Small conversions and comparisons.
public static partial class Helper
{
    private const int MiddleSortingOrder = 10_000;
    private const float SortingOrdersPerUnit = 50;
    private const float ColorTolerance = 0.1f;

    /// <summary>Cut toward zero to hundredths.</summary>
    public static float GetFloat2(float f) => MathF.Truncate(f * 100) / 100;

    /// <summary>A sorting order that draws lower objects in front.</summary>
    public static int GetSortingOder(float transformY) => MiddleSortingOrder + (int)(-SortingOrdersPerUnit * transformY);

    /// <summary>Whether two colours are close in all four channels.</summary>
    public static bool Equivalent(Color _color, Color _target)
    {
        return Close(_color.R, _target.R) && Close(_color.G, _target.G) && Close(_color.B, _target.B)
            && Close(_color.A, _target.A);

        static bool Close(float a, float b) => MathF.Abs(a - b) < ColorTolerance;
    }

    /// <summary>Whether a layer's bit is set in a layer mask.</summary>
    public static bool Contains(int mask, int layer) => (mask & (1 << layer)) != 0;

    [return: NotNullIfNotNull(nameof(lstV2))]
    public static List<Vector3>? ConvertToVector3(List<Vector2>? lstV2) => lstV2?.ConvertAll(Vectors.InSpace);
}
