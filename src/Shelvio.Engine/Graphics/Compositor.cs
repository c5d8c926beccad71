using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Shelvio.Engine.Graphics;

/// <summary>Turns a frame's marks into pixels. It draws again only where the pixels at hand differ from the frame.</summary>
internal sealed class Compositor(GRContext? gpu) : IDisposable
{
    /// <summary>How long a frame waits for the bitmaps of what is translucent.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(2);

    private readonly Damage damage = new();
    private readonly DamageHistory history = new();
    private readonly List<SKRectI> whole = [default];
    private readonly MarkBrush brush = new(gpu);
    private readonly StillLayer still = new(gpu);

    // Reading pixels back from a graphics card would cost more than drawing them.
    private readonly AreaCopies? copies = gpu is null ? new AreaCopies() : null;
    private SKSizeI size;

    /// <summary>Brings the target up to date with the marks, and says where it changed: nowhere when the list is empty.</summary>
    /// <param name="marks">The first must cover the screen, whose size it gives.</param>
    /// <param name="copySmallAreas">
    /// Whether small areas are copied where the same marks drew them before, and kept for that: for what comes back time
    /// and again, such as a button's press, where every bit of time before the screen shows it counts.
    /// </param>
    /// <returns>Areas that overlap no other; good until the next call.</returns>
    public IReadOnlyList<SKRectI> Update(List<Mark> marks, FrameTarget target, bool copySmallAreas = false)
    {
        if (size != marks[0].Bounds.Size)
            Resize(marks[0].Bounds.Size);

        LeaveOutLateBitmaps(marks);
        var changed = damage.Since(marks);
        if (changed.Count == 0 && target.Age != 0)
            return changed;

        whole[0] = marks[0].Bounds;
        var areas = history.Add(changed, target.Age) ?? whole;
        var all = CollectionsMarshal.AsSpan(marks);
        var under = still.Covers(all);
        if (still.Fresh is { } layer)
            Redraw(layer, marks[0].Bounds, all[..under], under: 0);
        foreach (var area in areas)
        {
            if (copySmallAreas && under == 0 && copies is not null && AreaCopies.Suits(area))
                RedrawSmall(target.Surface, area, all, copies);
            else
                Redraw(target.Surface.Canvas, area, all, under);
        }
        brush.EndFrame(all);
        return areas;
    }

    public void Dispose()
    {
        copies?.Dispose();
        still.Dispose();
        brush.Dispose();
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

    private void Resize(SKSizeI newSize)
    {
        still.Release();
        copies?.Forget();
        damage.Forget();
        history.Forget();
        size = newSize;
    }

    /// <summary>Draws a small area again, or copies it where the same marks drew it before.</summary>
    private void RedrawSmall(SKSurface surface, SKRectI area, ReadOnlySpan<Mark> marks, AreaCopies copies)
    {
        var over = marks[TopmostHiding(area, marks, under: 0)..];
        if (copies.TryCopy(surface.Canvas, area, over))
            return;
        DrawOver(surface.Canvas, area, over);
        copies.Drew(surface, area, over);
    }

    /// <param name="under">How many of the first marks the still layer stands for.</param>
    private void Redraw(SKCanvas canvas, SKRectI area, ReadOnlySpan<Mark> marks, int under)
    {
        var first = TopmostHiding(area, marks, under);
        if (first < under)
        {
            still.Draw(canvas, area);
            first = under;
        }
        DrawOver(canvas, area, marks[first..]);
    }

    /// <summary>The last mark that hides all of the area, or 0; below the still layer's marks when it hides them all.</summary>
    private static int TopmostHiding(SKRectI area, ReadOnlySpan<Mark> marks, int under)
    {
        var first = marks.Length - 1;
        while (first > 0 && first >= under && !marks[first].Hides(area))
            first--;
        return first;
    }

    private void DrawOver(SKCanvas canvas, SKRectI area, ReadOnlySpan<Mark> marks)
    {
        SKRectI? clip = null;
        foreach (ref readonly var mark in marks)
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
