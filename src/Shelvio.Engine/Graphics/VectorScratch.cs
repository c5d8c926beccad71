using SkiaSharp;

namespace Shelvio.Engine.Graphics;

/// <summary>
/// Draws a vector mark whole, into pixels of its bounds, and puts those on a canvas pixel for pixel. Every area of the screen
/// that is drawn again then gets the same pixels, which paths drawn inside each area's clip would not: their smoothed edges
/// come out a little different with every clip.
/// </summary>
internal sealed class VectorScratch(GRContext? gpu) : IDisposable
{
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    /// <summary>Room to spare when the pixels grow, so that a part that turns or swells does not need new ones every frame.</summary>
    private const float Headroom = 1.25f;

    private SKSurface? pixels;
    private SKSizeI room;
    private SKImage? snapshot;

    /// <summary>The mark that the pixels show, tint aside: equal marks give equal pixels, so they are drawn once.</summary>
    private Mark shown;

    /// <summary>Puts the mark on a canvas through its clip; the paint brings the tint.</summary>
    public void Draw(SKCanvas canvas, in Mark mark, SKPaint paint)
    {
        var image = PixelsOf(mark);
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(mark.Bounds);
        canvas.DrawImage(image, mark.Bounds.Left, mark.Bounds.Top, Exact, paint);
        canvas.Restore();
    }

    public void Release()
    {
        snapshot?.Dispose();
        pixels?.Dispose();
        (snapshot, pixels, shown) = (null, null, default);
    }

    public void Dispose() => Release();

    private SKImage PixelsOf(in Mark mark)
    {
        var untinted = mark with { Tint = default, Silhouette = false, Muted = false };
        if (snapshot is not null && untinted == shown)
            return snapshot;

        // A snapshot that is still about would make the surface copy itself before it is drawn on.
        snapshot?.Dispose();
        var size = mark.Bounds.Size;
        if (pixels is null || room.Width < size.Width || room.Height < size.Height)
        {
            pixels?.Dispose();
            room = new SKSizeI((int)MathF.Ceiling(size.Width * Headroom), (int)MathF.Ceiling(size.Height * Headroom));
            pixels = Surfaces.New(gpu, room);
        }

        var canvas = pixels.Canvas;
        canvas.Clear();
        canvas.SetMatrix((mark.Matrix * Matrix3x2.CreateTranslation(-mark.Bounds.Left, -mark.Bounds.Top)).ToSkia());
        canvas.DrawPicture(mark.Picture);
        canvas.ResetMatrix();
        (snapshot, shown) = (pixels.Snapshot(), untinted);
        return snapshot;
    }
}
