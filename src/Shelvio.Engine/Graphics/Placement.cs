using SkiaSharp;

namespace Shelvio.Engine.Graphics;

/// <summary>
/// Rounds where a smoothly drawn bitmap lands to steps too fine for any eye, so that a slow movement, such as the pot's
/// breathing, changes the screen a few times a second rather than in every frame, and costs that much less.
/// </summary>
internal static class Placement
{
    /// <summary>In pixels: the grid that three corners of the bitmap land on.</summary>
    private const float Step = 0.25f;

    /// <summary>The placement whose top left, top right and bottom left corners lie on the grid nearest the wanted ones.</summary>
    /// <param name="matrix">From the area's space to the surface's pixels.</param>
    /// <remarks>No point lands farther than one and a half steps from where it was meant to, the fourth corner.</remarks>
    public static Matrix3x2 Settled(Matrix3x2 matrix, SKRect area)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return matrix;

        var topLeft = OnGrid(Vector2.Transform(new Vector2(area.Left, area.Top), matrix));
        var across = (OnGrid(Vector2.Transform(new Vector2(area.Right, area.Top), matrix)) - topLeft) / area.Width;
        var down = (OnGrid(Vector2.Transform(new Vector2(area.Left, area.Bottom), matrix)) - topLeft) / area.Height;
        var origin = topLeft - area.Left * across - area.Top * down;
        return new Matrix3x2(across.X, across.Y, down.X, down.Y, origin.X, origin.Y);
    }

    private static Vector2 OnGrid(Vector2 point) => Vector2.Round(point / Step) * Step;
}
