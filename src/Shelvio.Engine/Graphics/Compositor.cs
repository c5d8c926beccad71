using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Shelvio.Engine.Graphics;

/// <summary>Turns a frame's marks into pixels. It keeps the last picture, and draws again only where that has changed.</summary>
internal sealed class Compositor(GRContext? gpu) : IDisposable
{
    /// <summary>How long a frame waits for the bitmaps of what is translucent.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(2);

    private readonly Damage damage = new();
    private readonly MarkBrush brush = new(gpu);
    private readonly StillLayer still = new(gpu);
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private SKSurface? picture;
    private SKSizeI size;

    /// <summary>The first mark must cover the screen, whose size it gives.</summary>
    public Composition Update(List<Mark> marks)
    {
        if (picture is null || size != marks[0].Bounds.Size)
            picture = NewPicture(marks[0].Bounds.Size);

        LeaveOutLateBitmaps(marks);
        var areas = damage.Since(marks);
        if (areas.Count == 0)
            return new Composition(picture, areas);

        var all = CollectionsMarshal.AsSpan(marks);
        var under = still.Covers(all);
        if (still.Fresh is { } layer)
            Redraw(layer, marks[0].Bounds, all[..under], under: 0);
        foreach (var area in areas)
            Redraw(picture.Canvas, area, all, under);
        return new Composition(picture, areas);
    }

    /// <summary>Puts the whole kept picture on a canvas of its size.</summary>
    public void CopyTo(SKCanvas screen) => picture?.Draw(screen, 0, 0, copy);

    public void Dispose()
    {
        picture?.Dispose();
        still.Dispose();
        brush.Dispose();
        copy.Dispose();
    }

    // A popup brings dozens of new pictures at once. While it is only fading in, nobody misses one for a frame or two.
    private static void LeaveOutLateBitmaps(List<Mark> marks)
    {
        var start = Stopwatch.GetTimestamp();
        for (var i = marks.Count - 1; i >= 0; i--)
        {
            if (marks[i] is { Tint.Alpha: < byte.MaxValue, Bitmap: { } bitmap }
                && !bitmap.IsReadyWithin(Patience - Stopwatch.GetElapsedTime(start)))
                marks.RemoveAt(i);
        }
    }

    private SKSurface NewPicture(SKSizeI newSize)
    {
        picture?.Dispose();
        still.Release();
        damage.Forget();
        size = newSize;
        return Surfaces.New(gpu, size);
    }

    /// <param name="under">How many of the first marks the still layer stands for.</param>
    private void Redraw(SKCanvas canvas, SKRectI area, ReadOnlySpan<Mark> marks, int under)
    {
        var first = marks.Length - 1;
        while (first > 0 && first >= under && !marks[first].Hides(area))
            first--;
        if (first < under)
        {
            still.Draw(canvas, area);
            first = under;
        }

        SKRectI? clip = null;
        foreach (ref readonly var mark in marks[first..])
        {
            if (!mark.Bounds.IntersectsWith(area))
                continue;
            if (mark.Clip != clip)
            {
                clip = mark.Clip;
                canvas.RestoreToCount(1);
                canvas.Save();
                canvas.ClipRect(SKRectI.Intersect(mark.Clip, area));
            }
            brush.Draw(canvas, mark);
        }
        canvas.RestoreToCount(1);
    }
}
