using System.Runtime.InteropServices;
using SkiaSharp;

namespace Shelvio.Engine.Graphics;

/// <summary>
/// What lies under a popup's dimming, and whatever of the popup holds still over it, drawn once, so that what moves over it
/// does not draw it all again. It stands for the frame's first marks, from the last mark that veils the whole screen at
/// least up to the first that changed; they must have held for a frame before they are kept.
/// </summary>
internal sealed class StillLayer(GRContext? gpu) : IDisposable
{
    /// <summary>Frames in which more has held still than the layer stands for, before it takes that on.</summary>
    private const int FramesToGrow = 30;

    private readonly List<Mark> kept = [];
    private readonly List<Mark> seen = [];
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private SKSurface? pixels;

    // Drawing the surface itself copies all of its pixels each time, as they could still change; and drawing a part of an
    // image by a source rectangle samples it pixel by pixel. The whole snapshot under a clip copies just the area.
    private SKImage? snapshot;
    private int outgrownFor;

    /// <summary>Where the marks that the layer has just taken on must be drawn, or null when it holds them already.</summary>
    public SKCanvas? Fresh { get; private set; }

    /// <summary>How many of the frame's first marks the layer stands for; 0 while it stands for none.</summary>
    public int Covers(ReadOnlySpan<Mark> marks)
    {
        Fresh = null;
        var floor = FloorOf(marks) + 1;
        if (floor <= 1)
        {
            Release();
            return 0;
        }

        var held = marks.CommonPrefixLength(CollectionsMarshal.AsSpan(seen));
        seen.Clear();
        seen.AddRange(marks);
        var holds = pixels is not null && kept.Count >= floor && marks.StartsWith(CollectionsMarshal.AsSpan(kept));
        if (holds && !Outgrown(held))
            return kept.Count;

        // Something under the veil changes, as while a popup fades in: keeping it would cost a whole screen a frame.
        kept.Clear();
        outgrownFor = 0;
        if (held < floor)
            return 0;

        pixels ??= Surfaces.New(gpu, marks[0].Bounds.Size);
        ForgetSnapshot();
        Fresh = pixels.Canvas;
        kept.AddRange(marks[..held]);
        return held;
    }

    /// <summary>Puts the kept pixels of an area on a canvas.</summary>
    public void Draw(SKCanvas canvas, SKRectI area)
    {
        snapshot ??= pixels!.Snapshot();
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(area);
        canvas.DrawImage(snapshot, 0, 0, SKSamplingOptions.Default, copy);
        canvas.Restore();
    }

    /// <summary>Lets the pixels go, as when the screen's size changes or the popups have closed.</summary>
    public void Release()
    {
        ForgetSnapshot();
        pixels?.Dispose();
        pixels = null;
        kept.Clear();
        seen.Clear();
    }

    public void Dispose()
    {
        Release();
        copy.Dispose();
    }

    /// <summary>
    /// Whether more of the frame has held still than the layer stands for, for long enough to draw the layer again: at
    /// once, something that moves now and then would have it drawn whole as often.
    /// </summary>
    private bool Outgrown(int held)
    {
        outgrownFor = held > kept.Count ? outgrownFor + 1 : 0;
        return outgrownFor > FramesToGrow;
    }

    private void ForgetSnapshot()
    {
        snapshot?.Dispose();
        snapshot = null;
    }

    /// <summary>The last mark that lays a translucent colour over the whole screen, or 0.</summary>
    private static int FloorOf(ReadOnlySpan<Mark> marks)
    {
        for (var i = marks.Length - 1; i > 0; i--)
        {
            if (marks[i] is { Kind: MarkKind.Fill, Tint.Alpha: < byte.MaxValue } veil && veil.Bounds == marks[0].Bounds)
                return i;
        }
        return 0;
    }
}
