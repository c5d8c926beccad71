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
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private SKSurface? picture;
    private SKSizeI size;

    /// <summary>The first mark must cover the screen, whose size it gives.</summary>
    public void Show(List<Mark> marks, SKCanvas screen)
    {
        if (picture is null || size != marks[0].Bounds.Size)
            picture = NewPicture(marks[0].Bounds.Size);

        LeaveOutLateBitmaps(marks);
        foreach (var area in damage.Since(marks))
            Redraw(picture.Canvas, area, CollectionsMarshal.AsSpan(marks));
        picture.Draw(screen, 0, 0, copy);
    }

    public void Dispose()
    {
        picture?.Dispose();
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
        damage.Forget();
        size = newSize;
        var info = new SKImageInfo(size.Width, size.Height);
        return (gpu is null ? null : SKSurface.Create(gpu, budgeted: false, info)) ?? SKSurface.Create(info);
    }

    private void Redraw(SKCanvas canvas, SKRectI area, ReadOnlySpan<Mark> marks)
    {
        var first = marks.Length - 1;
        while (first > 0 && !marks[first].Hides(area))
            first--;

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
