using SkiaSharp;

namespace Shelvio.Engine.Graphics;

/// <summary>
/// Rounds where a smoothly drawn bitmap lands to steps too fine for any eye, so that a slow movement, such as the pot's
/// breathing, changes the screen a few times a second rather than in every frame, and costs that much less.
/// </summary>
internal static class Placement
{
    /// <summary>In pixels: the farthest that any point of the bitmap lands from where it was meant to.</summary>
    private const float Step = 0.25f;

    /// <param name="matrix">From the area's space to the surface's pixels.</param>
    public static Matrix3x2 Settled(Matrix3x2 matrix, SKRect area)
    {
        // Half the error may come from the shift and half from the turn and stretch, which grow towards the far corner.
        var reach = MathF.Max(MathF.Max(MathF.Abs(area.Left), MathF.Abs(area.Right)), MathF.Max(MathF.Abs(area.Top), MathF.Abs(area.Bottom)));
        var linear = reach > 0 ? Step / (2 * reach) : 0;
        return new Matrix3x2(
            Round(matrix.M11, linear), Round(matrix.M12, linear),
            Round(matrix.M21, linear), Round(matrix.M22, linear),
            Round(matrix.M31, Step), Round(matrix.M32, Step));
    }

    private static float Round(float value, float step) => step > 0 ? MathF.Round(value / step) * step : value;
}
