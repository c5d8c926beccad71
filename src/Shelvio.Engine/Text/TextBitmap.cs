namespace Shelvio.Engine.Text;

/// <summary>A label's characters as a bitmap of the size they are shown at, painted again only after a change.</summary>
internal sealed class TextBitmap : IDisposable
{
    private const float LongestSide = 8192;

    /// <summary>In pixels. Keeps a label exactly between two pixels from snapping now to one, now to the other.</summary>
    private const float SnapBias = 0.02f;

    private (List<GlyphQuad>? Quads, TextInk Ink) content;
    private Rect bounds;
    private RasterScale rasterScale;
    private Bitmap? bitmap;
    private float bitmapScale;
    private Rect bitmapArea;

    public void Draw(Painter painter, in DrawState state, List<GlyphQuad> quads, float fontSize, TextInk ink)
    {
        if (content != (quads, ink))
        {
            Dispose();
            content = (quads, ink);
            bounds = GlyphPainter.Bounds(quads, fontSize, ink);
        }

        if (quads.Count == 0 || !painter.CanSee(bounds, state))
            return;

        var scale = MathF.Min(rasterScale.Follow(state), LongestSide / MathF.Max(bounds.Width, bounds.Height));
        if (bitmap is null || scale != bitmapScale)
        {
            Dispose();
            bitmap = Rasterise(quads, fontSize, ink, scale);
        }

        painter.Draw(bitmap, bitmapArea, state);
    }

    public void Dispose()
    {
        bitmap?.Dispose();
        bitmap = null;
    }

    private Bitmap Rasterise(List<GlyphQuad> quads, float fontSize, TextInk ink, float scale)
    {
        // Whole pixels from the label's origin, so that letters stay put while others are added.
        var corner = Vector2.Round(bounds.Min * scale, MidpointRounding.ToNegativeInfinity);
        var pixels = Vector2.Round(bounds.Max * scale, MidpointRounding.ToPositiveInfinity) - corner;
        bitmapScale = scale;
        bitmapArea = new Rect((corner + new Vector2(SnapBias)) / scale, pixels / scale);

        return new Bitmap((int)pixels.X, (int)pixels.Y, surface =>
        {
            surface.Canvas.Translate(-corner.X, corner.Y + pixels.Y);
            surface.Canvas.Scale(scale, -scale);
            GlyphPainter.Paint(surface.Canvas, quads, fontSize, ink);
        });
    }
}
