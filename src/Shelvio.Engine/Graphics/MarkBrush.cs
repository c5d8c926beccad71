using SkiaSharp;

namespace Shelvio.Engine.Graphics;

/// <summary>Draws one mark at a time on a canvas.</summary>
internal sealed class MarkBrush(GRContext? gpu) : IDisposable
{
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint paint = new();
    private readonly TintFilters filters = new();
    private readonly VectorScratch vectors = new(gpu);
    private SKColorFilter? filter;

    /// <summary>Draws an image and repeats its outermost pixels over the rest of the canvas.</summary>
    public static void Flood(SKCanvas canvas, SKImage image, SKRect area)
    {
        var placement =
            SKMatrix.CreateScaleTranslation(area.Width / image.Width, area.Height / image.Height, area.Left, area.Top);
        using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth, placement);
        using var flood = new SKPaint { Shader = shader };
        canvas.DrawPaint(flood);
    }

    public void Draw(SKCanvas canvas, in Mark mark)
    {
        canvas.SetMatrix(mark.Matrix.ToSkia());
        if (mark.Kind == MarkKind.Fill)
        {
            Load(mark.Tint, null);
            canvas.DrawRect(mark.Area, paint);
        }
        else if (mark.Kind == MarkKind.Vector)
        {
            LoadTint(mark);
            vectors.Draw(canvas, mark, paint);
        }
        else if (mark.Bitmap?.Finish(gpu) is { } image)
        {
            LoadTint(mark);
            if (mark.Kind == MarkKind.Sliced)
                canvas.DrawImageNinePatch(image, mark.Middle, mark.Area, SKFilterMode.Linear, paint);
            else if (mark.Kind == MarkKind.Flood)
                Flood(canvas, image, mark.Area);
            else
                canvas.DrawImage(image, mark.Area, mark.Kind == MarkKind.Exact ? Exact : Smooth, paint);
        }
    }

    /// <summary>Lets go of the pixels that vector marks are drawn into, once a frame has none.</summary>
    public void EndFrame(ReadOnlySpan<Mark> marks)
    {
        foreach (ref readonly var mark in marks)
        {
            if (mark.Kind == MarkKind.Vector)
                return;
        }
        vectors.Release();
    }

    public void Dispose()
    {
        paint.Dispose();
        filters.Dispose();
        vectors.Dispose();
    }

    /// <summary>A bitmap's tint: its alpha on the paint, its colour in a filter.</summary>
    private void LoadTint(in Mark mark) =>
        Load(SKColors.White.WithAlpha(mark.Tint.Alpha), filters.For(mark.Tint.WithAlpha(255), mark.Silhouette, mark.Muted));

    private void Load(SKColor color, SKColorFilter? wanted)
    {
        paint.Color = color;
        if (wanted != filter)
            paint.ColorFilter = filter = wanted;
    }
}
