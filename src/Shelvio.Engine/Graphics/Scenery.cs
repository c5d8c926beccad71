using SkiaSharp;

namespace Shelvio.Engine.Graphics;

/// <summary>
/// A still, opaque picture in its object's rectangle, whose edges run on to fill the screen.
/// Only what the camera sees is rasterised, so drawing it costs one bitmap of the screen's size.
/// While the view keeps changing, the bitmap at hand is stretched; a view that has held for two draws gets its own.
/// </summary>
public sealed class Scenery(Sprite sprite) : Graphic
{
    private Backdrop? shown;
    private Backdrop? coming;
    private View previous;

    protected internal override void Draw(Painter painter, in DrawState state)
    {
        var view = new View(Owner.Rect.Transformed(state.Matrix), Camera.ScreenSize);
        shown ??= Rasterise(view);
        if (view != shown.View && view == previous)
            coming ??= Rasterise(view);
        if (coming?.Bitmap.IsReadyWithin(TimeSpan.Zero) == true)
        {
            shown.Bitmap.Dispose();
            (shown, coming) = (coming, null);
        }
        previous = view;

        var zoom = view.Place.Size / shown.View.Place.Size;
        painter.Flood(shown.Bitmap, new Rect(view.Place.Min - shown.View.Place.Min * zoom, shown.Bitmap.Size * zoom));
    }

    protected override void OnDestroyed()
    {
        shown?.Bitmap.Dispose();
        coming?.Bitmap.Dispose();
    }

    private Backdrop Rasterise(View view) =>
        new(view, new Bitmap((int)view.Screen.X, (int)view.Screen.Y, surface => Paint(surface, view.Place), SKAlphaType.Opaque));

    private void Paint(SKSurface surface, Rect place)
    {
        var (canvas, zoom) = (surface.Canvas, place.Size / sprite.Size);
        canvas.DrawPicture(sprite.Picture, SKMatrix.CreateScaleTranslation(zoom.X, zoom.Y, place.X, place.Y));

        // Inwards, because the picture's own outermost pixels are only partly covered.
        var painted = SKRectI.Intersect(SKRectI.Floor(place.ToSkia(), inwards: true), canvas.DeviceClipBounds);
        if (painted != canvas.DeviceClipBounds && painted is { Width: > 0, Height: > 0 })
        {
            using var middle = surface.Snapshot(painted);
            canvas.ClipRect(painted, SKClipOperation.Difference);
            MarkBrush.Flood(canvas, middle, painted);
        }
    }

    /// <summary>Where the whole picture lies and how large the screen is, both in the surface's pixels.</summary>
    private readonly record struct View(Rect Place, Vector2 Screen);

    private sealed record Backdrop(View View, Bitmap Bitmap);
}
