/*
 * Keeps a corner and a size, and derives the other points and the upright bounds from them.
 */
namespace Shelvio.Engine.Graphics;

/// <summary>An upright rectangle given by its bottom-left corner; y is up.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>
    /// Left and bottom edges are inside, right and top are not, so rectangles side by side share no
    /// point.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    /// <summary>
    /// Rectangles that merely touch do not overlap.
    /// </summary>
    public bool Overlaps(Rect other) =>
        X < other.X + other.Width && other.X < X + Width && Y < other.Y + other.Height && other.Y < Y + Height;

    /// <summary>The upright bounds of this rectangle after a transform.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        // Each side adds its absolute share to both extents, so a 4 by 2 rectangle turned by 90
        // degrees gets bounds of 2 by 4.
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Width + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Height;
        return Around(Vector2.Transform(Center, matrix), reach);
    }
}
