using SkiaSharp;

namespace Shelvio.Tools.Shots;

/// <summary>Where a set of pictures leaves ink, also outside their own box, as a rig's puffs and confetti do.</summary>
internal static class InkBounds
{
    /// <summary>Pixels across the box while probing.</summary>
    private const int ProbeSide = 96;

    /// <summary>How many boxes further the probe looks on every side.</summary>
    private const int Reach = 4;

    public static SKRect Of(IEnumerable<Sprite> pictures, Vector2 size)
    {
        var scale = ProbeSide / MathF.Max(size.X, size.Y);
        var across = 2 * Reach + 1;
        using var surface = SKSurface.Create(
            new SKImageInfo((int)MathF.Ceiling(across * size.X * scale), (int)MathF.Ceiling(across * size.Y * scale)));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(scale);
        canvas.Translate(Reach * size.X, Reach * size.Y);
        foreach (var picture in pictures)
            canvas.DrawPicture(picture.Picture);

        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        if (InkedPixels(bitmap) is not { } pixels)
            return SKRect.Create(size.X, size.Y);

        pixels.Offset(-Reach * size.X * scale, -Reach * size.Y * scale);
        return new SKRect(pixels.Left / scale, pixels.Top / scale, pixels.Right / scale, pixels.Bottom / scale);
    }

    /// <summary>The pixels with any ink, as a rectangle; null for a blank bitmap.</summary>
    private static SKRect? InkedPixels(SKBitmap bitmap)
    {
        var pixels = bitmap.Pixels;
        var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, -1, -1);
        for (var i = 0; i < pixels.Length; i++)
        {
            if (pixels[i].Alpha == 0)
                continue;
            var (y, x) = Math.DivRem(i, bitmap.Width);
            (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x + 1), Math.Max(bottom, y + 1));
        }
        return right < 0 ? null : new SKRect(left, top, right, bottom);
    }
}
