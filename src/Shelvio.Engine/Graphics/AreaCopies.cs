using SkiaSharp;

namespace Shelvio.Engine.Graphics;

/// <summary>
/// The pixels of a few small areas as they were drawn, with the marks that drew them. Equal marks give equal pixels, so an
/// area drawn again over the same marks, as a button's is at each press, is copied rather than drawn.
/// </summary>
internal sealed class AreaCopies : IDisposable
{
    /// <summary>A button of the heads-up display at the largest window; a bigger area is left to be drawn.</summary>
    private const int MostPixels = 160 * 160;

    private const int MostKept = 8;

    private readonly List<Entry> entries = []; // The most recently used last.
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };

    public static bool Suits(SKRectI area) => area.Width * area.Height <= MostPixels;

    /// <summary>Puts the area's pixels on the canvas, if these marks drew them before.</summary>
    /// <param name="marks">The marks drawn over the area, back to front; those that miss it are passed over.</param>
    public bool TryCopy(SKCanvas canvas, SKRectI area, ReadOnlySpan<Mark> marks)
    {
        var found = IndexOf(area, marks);
        if (found < 0 || entries[found].Pixels is not { } pixels)
            return false;

        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(pixels, area.Left, area.Top, SKSamplingOptions.Default, copy);
        canvas.Restore();
        MakeNewest(found);
        return true;
    }

    /// <summary>Keeps the pixels that the marks have just drawn over the area of the surface.</summary>
    public void Drew(SKSurface surface, SKRectI area, ReadOnlySpan<Mark> marks)
    {
        var entry = entries.Count < MostKept ? new Entry() : entries[0];
        entries.Remove(entry);
        entry.Hold(area, marks, surface.Snapshot(area));
        entries.Add(entry);
    }

    /// <summary>Lets every copy go, as when the screen's size changes.</summary>
    public void Forget()
    {
        foreach (var entry in entries)
            entry.Dispose();
        entries.Clear();
    }

    public void Dispose()
    {
        Forget();
        copy.Dispose();
    }

    private int IndexOf(SKRectI area, ReadOnlySpan<Mark> marks)
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (entries[i].Matches(area, marks))
                return i;
        }
        return -1;
    }

    private void MakeNewest(int index)
    {
        var entry = entries[index];
        entries.RemoveAt(index);
        entries.Add(entry);
    }

    private sealed class Entry : IDisposable
    {
        private readonly List<Mark> marks = [];
        private SKRectI area;

        public SKImage? Pixels { get; private set; }

        public void Hold(SKRectI drawn, ReadOnlySpan<Mark> over, SKImage pixels)
        {
            Dispose();
            (area, Pixels) = (drawn, pixels);
            marks.Clear();
            foreach (ref readonly var mark in over)
            {
                if (mark.Bounds.IntersectsWith(drawn))
                    marks.Add(mark);
            }
        }

        public bool Matches(SKRectI drawn, ReadOnlySpan<Mark> over)
        {
            if (drawn != area)
                return false;
            var next = 0;
            foreach (ref readonly var mark in over)
            {
                if (!mark.Bounds.IntersectsWith(drawn))
                    continue;
                if (next == marks.Count || !marks[next].Equals(mark))
                    return false;
                next++;
            }
            return next == marks.Count;
        }

        public void Dispose()
        {
            Pixels?.Dispose();
            Pixels = null;
        }
    }
}
