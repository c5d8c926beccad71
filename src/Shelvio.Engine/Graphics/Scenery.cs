using SkiaSharp;

namespace Shelvio.Engine.Graphics;

/// <summary>
/// A still, opaque picture in its object's rectangle, whose edges run on to fill the screen.
/// Only what the camera sees is rasterised, so drawing it costs one bitmap of the screen's size.
/// While the view keeps changing, the bitmap at hand is stretched; a view that has held for two draws gets its own.
/// </summary>
public sealed class Scenery(Sprite sprite) : Graphic
{
    private SKImage? bitmap;
    private View rasterised;
    private View previous;

    protected internal override void Draw(Painter painter, in DrawState state)
    {
        var view = new View(Owner.Rect.Transformed(state.Matrix), Camera.ScreenSize);
        if (bitmap is null || (view != rasterised && view == previous))
        {
            bitmap?.Dispose();
            (bitmap, rasterised) = (Rasterise(view), view);
        }
        previous = view;

        painter.Surface.ResetMatrix();
        if (view == rasterised)
            painter.Surface.DrawImage(bitmap, 0, 0, SKSamplingOptions.Default);
        else
            Flood(painter.Surface, bitmap, Mapping(rasterised.Place, view.Place));
    }

    protected override void OnDestroyed() => bitmap?.Dispose();

    private static SKMatrix Mapping(Rect from, Rect to)
    {
        var zoom = to.Size / from.Size;
        var shift = to.Min - from.Min * zoom;
        return SKMatrix.CreateScaleTranslation(zoom.X, zoom.Y, shift.X, shift.Y);
    }

    /// <summary>Draws an image and repeats its outermost pixels over the rest of the canvas.</summary>
    private static void Flood(SKCanvas canvas, SKImage image, SKMatrix placement)
    {
        using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, placement);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }

    private SKImage Rasterise(View view)
    {
        var (place, screen) = view;
        var info = new SKImageInfo((int)screen.X, (int)screen.Y, SKImageInfo.PlatformColorType, SKAlphaType.Opaque);
        using var surface = SKSurface.Create(info);
        surface.Canvas.DrawPicture(sprite.Picture, Mapping(new Rect(Vector2.Zero, sprite.Size), place));

        // Inwards, because the picture's own outermost pixels are only partly covered.
        var covered = SKRectI.Floor(SKRect.Create(place.X, place.Y, place.Width, place.Height), inwards: true);
        var painted = SKRectI.Intersect(covered, info.Rect);
        if (painted != info.Rect && painted is { Width: > 0, Height: > 0 })
        {
            using var middle = surface.Snapshot(painted);
            surface.Canvas.ClipRect(painted, SKClipOperation.Difference);
            Flood(surface.Canvas, middle, SKMatrix.CreateTranslation(painted.Left, painted.Top));
        }
        return surface.Snapshot();
    }

    /// <summary>Where the whole picture lies and how large the screen is, both in the surface's pixels.</summary>
    private readonly record struct View(Rect Place, Vector2 Screen);
}
