namespace Shelvio.Engine.Text;

/// <summary>
/// Where one visible character or sprite is drawn, in its label's own units. A letter and its marks share a quad, so
/// they move together. The character is drawn into the parallelogram nearest to the four corners.
/// </summary>
public sealed class GlyphQuad
{
    internal GlyphQuad(Cluster cluster, Rect box)
    {
        Cluster = cluster;
        Resting = box;
        Corners = [box.Min, new(box.X, box.Max.Y), box.Max, new(box.Max.X, box.Y)];
    }

    /// <summary>Bottom-left, top-left, top-right and bottom-right. Write to them to move the character.</summary>
    public Vector2[] Corners { get; }

    public required float Baseline { get; init; }

    public required float LineLeft { get; init; }

    public required float LineRight { get; init; }

    internal Cluster Cluster { get; }

    /// <summary>The box the layout gave it.</summary>
    internal Rect Resting { get; }

    /// <summary>The transform from the resting box to the corners as they are now.</summary>
    internal Matrix3x2 Movement
    {
        get
        {
            var across = (Corners[3] - Corners[0] + Corners[2] - Corners[1]) / (2 * Resting.Width);
            var up = (Corners[1] - Corners[0] + Corners[2] - Corners[3]) / (2 * Resting.Height);
            var center = (Corners[0] + Corners[1] + Corners[2] + Corners[3]) / 4;
            return Matrix3x2.CreateTranslation(-Resting.Center)
                * new Matrix3x2(across.X, across.Y, up.X, up.Y, center.X, center.Y);
        }
    }
}
