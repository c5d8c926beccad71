using SkiaSharp;

namespace Shelvio.Engine.Graphics;

/// <summary>Puts bitmaps and colours on the surface. Areas are in the drawn object's own space.</summary>
public sealed class Painter : IDisposable
{
    private const float SnapDistance = 1.01f;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint paint = new();
    private readonly TintFilters filters = new();
    private SKColorFilter? filter;

    internal SKCanvas Surface { get; set; } = null!;

    /// <summary>Whether any of the area lies on the screen and inside the clips.</summary>
    public bool CanSee(Rect area, in DrawState state)
    {
        Surface.ResetMatrix();
        return !Surface.QuickReject(ToSkia(area.Transformed(state.Matrix)));
    }

    /// <summary>Draws a bitmap over an area; pixel for pixel, and so sharp, when it stands upright at its own size.</summary>
    public void Draw(SKImage bitmap, Rect area, in DrawState state, bool silhouette = false)
    {
        if (!Prepare(state, silhouette))
            return;

        var target = area.Transformed(state.Matrix);
        if (IsUpright(state.Matrix)
            && MathF.Abs(target.Width - bitmap.Width) < SnapDistance
            && MathF.Abs(target.Height - bitmap.Height) < SnapDistance)
        {
            var corner = Vector2.Round(target.Center - new Vector2(bitmap.Width, bitmap.Height) / 2);
            Surface.ResetMatrix();
            Surface.DrawImage(bitmap, corner.X, corner.Y, Exact, paint);
            return;
        }

        DrawBetweenPixels(bitmap, area, state.Matrix);
    }

    /// <summary>Draws a bitmap without ever snapping it to pixels, which would make a slow movement stutter.</summary>
    public void DrawMoving(SKImage bitmap, Rect area, in DrawState state)
    {
        if (Prepare(state, silhouette: false))
            DrawBetweenPixels(bitmap, area, state.Matrix);
    }

    /// <summary>Stretches the middle of a picture's bitmap over an area, and keeps its borders' proportions.</summary>
    public void DrawSliced(
        SKImage bitmap, SKRect middle, Vector2 pictureSize, float borderScale, Rect area, in DrawState state, bool silhouette)
    {
        if (!Prepare(state, silhouette))
            return;

        var pixelsPerUnit = new Vector2(bitmap.Width, bitmap.Height) / pictureSize;
        var centre = SKRectI.Round(SKMatrix.CreateScale(pixelsPerUnit.X, pixelsPerUnit.Y).MapRect(middle));
        var pixels = pixelsPerUnit / borderScale;
        var size = area.Size * pixels;
        var target = area.Transformed(state.Matrix);
        if (IsUpright(state.Matrix) && Vector2.Distance(target.Size, size) < 0.02f * size.Length())
        {
            Surface.ResetMatrix();
            Surface.DrawImageNinePatch(bitmap, centre, SKRectI.Round(ToSkia(target)), SKFilterMode.Linear, paint);
            return;
        }

        EnterArea(area, state.Matrix);
        Surface.Scale(1 / pixels.X, 1 / pixels.Y);
        Surface.DrawImageNinePatch(bitmap, centre, SKRect.Create(size.X, size.Y), SKFilterMode.Linear, paint);
    }

    /// <summary>Fills an area with the state's tint.</summary>
    public void Fill(Rect area, in DrawState state)
    {
        UseFilter(null);
        paint.Color = state.Tint.ToSkia();
        EnterArea(area, state.Matrix);
        Surface.DrawRect(0, 0, area.Width, area.Height, paint);
    }

    /// <summary>Keeps drawing inside an area's upright bounds until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect area, Matrix3x2 matrix)
    {
        Surface.Save();
        Surface.ResetMatrix();
        Surface.ClipRect(ToSkia(area.Transformed(matrix)));
    }

    public void PopClip() => Surface.Restore();

    public void Dispose()
    {
        paint.Dispose();
        filters.Dispose();
    }

    private static bool IsUpright(Matrix3x2 matrix) => matrix is { M11: > 0, M22: < 0, M12: 0, M21: 0 };

    private static SKRect ToSkia(Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    /// <summary>Puts the surface's origin at the area's top-left corner, y down.</summary>
    private void EnterArea(Rect area, Matrix3x2 matrix) =>
        Surface.SetMatrix((new Matrix3x2(1, 0, 0, -1, area.X, area.Max.Y) * matrix).ToSkia());

    private void DrawBetweenPixels(SKImage bitmap, Rect area, Matrix3x2 matrix)
    {
        EnterArea(area, matrix);
        Surface.DrawImage(bitmap, SKRect.Create(area.Width, area.Height), Smooth, paint);
    }

    private bool Prepare(in DrawState state, bool silhouette)
    {
        var tint = state.Tint.ToSkia();
        paint.Color = SKColors.White.WithAlpha(tint.Alpha);
        UseFilter(filters.For(tint.WithAlpha(255), silhouette, state.Muted));
        return tint.Alpha > 0;
    }

    private void UseFilter(SKColorFilter? wanted)
    {
        if (wanted != filter)
            paint.ColorFilter = filter = wanted;
    }
}

internal static class Matrices
{
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
