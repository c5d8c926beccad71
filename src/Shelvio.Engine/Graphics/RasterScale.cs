namespace Shelvio.Engine.Graphics;

/// <summary>
/// Decides how finely a graphic is rasterised. While its size on screen keeps changing, the bitmap at hand
/// is stretched; once the size has held for two draws, the graphic is rasterised for exactly that size.
/// </summary>
public struct RasterScale
{
    private const float Tolerance = 1e-4f;

    private float last;

    /// <summary>What <see cref="Follow"/> last answered.</summary>
    public float Value { get; private set; }

    /// <summary>Pixels to one unit of the picture, which is shown <paramref name="zoom"/> local units wide.</summary>
    public float Follow(in DrawState state, float zoom = 1)
    {
        var actual = state.Scale * zoom;
        if (Value == 0)
            Value = state.RestScale > 0 ? state.RestScale * zoom : actual;
        else if (Same(actual, last) && !Same(actual, Value))
            Value = actual;
        last = actual;
        return Value;
    }

    private static bool Same(float a, float b) => MathF.Abs(a - b) <= Tolerance * a;
}
