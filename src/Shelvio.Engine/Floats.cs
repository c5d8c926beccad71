namespace Shelvio.Engine;

/// <summary>Small sums on floats that the framework lacks.</summary>
public static class Floats
{
    private const float RelativeTolerance = 1e-6f;

    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(RelativeTolerance * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);

    /// <summary>Limits a value to 0..1; not-a-number counts as 0.</summary>
    public static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;
}
