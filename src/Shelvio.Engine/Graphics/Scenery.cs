using SkiaSharp;

namespace Shelvio.Engine.Graphics;

/// <summary>
/// A still, opaque picture in its object's rectangle, whose edges run on to fill the screen.
/// Only what the camera sees is rasterised, once for each view, so drawing it costs one bitmap of the screen's size.
/// </summary>
public sealed class Scenery(Sprite sprite) : Graphic
{
    private SKImage? bitmap;
    private Matrix3x2 rasterisedFor;

    protected internal override void Draw(Painter painter, in DrawState state)
    {
        var screen = Camera.ScreenSize;
        if (bitmap is null || rasterisedFor != state.Matrix || new Vector2(bitmap.Width, bitmap.Height) != screen)
        {
            bitmap?.Dispose();
            bitmap = Rasterise(Owner.Rect.Transformed(state.Matrix), screen);
            rasterisedFor = state.Matrix;
        }
        painter.Surface.ResetMatrix();
        painter.Surface.DrawImage(bitmap, 0, 0, SKSamplingOptions.Default);
    }

    protected override void OnDestroyed() => bitmap?.Dispose();

    /// <summary>Repeats the outermost pixels of the part that is painted over the rest of the surface.</summary>
    private static void ExtendEdges(SKSurface surface, SKRectI painted)
    {
        using var middle = surface.Snapshot(painted);
        using var shader = middle.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(painted.Left, painted.Top));
        using var paint = new SKPaint { Shader = shader };
        surface.Canvas.ClipRect(painted, SKClipOperation.Difference);
        surface.Canvas.DrawPaint(paint);
    }

    /// <param name="place">Where the whole picture lies, in the surface's pixels.</param>
    private SKImage Rasterise(Rect place, Vector2 screen)
    {
        var info = new SKImageInfo((int)screen.X, (int)screen.Y, SKImageInfo.PlatformColorType, SKAlphaType.Opaque);
        using var surface = SKSurface.Create(info);
        var zoom = place.Size / sprite.Size;
        surface.Canvas.DrawPicture(sprite.Picture, SKMatrix.CreateScaleTranslation(zoom.X, zoom.Y, place.X, place.Y));

        // The picture's own outermost pixels are only partly covered.
        var covered = SKRectI.Floor(SKRect.Create(place.X, place.Y, place.Width, place.Height), inwards: true);
        var painted = SKRectI.Intersect(covered, info.Rect);
        if (painted != info.Rect && painted is { Width: > 0, Height: > 0 })
            ExtendEdges(surface, painted);
        return surface.Snapshot();
    }
}
