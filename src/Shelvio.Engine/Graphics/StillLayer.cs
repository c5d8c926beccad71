using System.Runtime.InteropServices;
using SkiaSharp;

namespace Shelvio.Engine.Graphics;

/// <summary>
/// What lies under a popup's dimming, drawn once while it holds still, so that what moves over it does not draw it all again.
/// Its floor is the last mark that veils the whole screen; the marks up to it must have held for a frame before they are kept.
/// </summary>
internal sealed class StillLayer(GRContext? gpu) : IDisposable
{
    private readonly List<Mark> kept = [];
    private readonly List<Mark> seen = [];
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private SKSurface? pixels;

    // Drawing the surface itself copies all of its pixels each time, as they could still change; and drawing a part of an
    // image by a source rectangle samples it pixel by pixel. The whole snapshot under a clip copies just the area.
    private SKImage? snapshot;

    /// <summary>Where the marks that the layer has just taken on must be drawn, or null when it holds them already.</summary>
    public SKCanvas? Fresh { get; private set; }

    /// <summary>How many of the frame's first marks the layer stands for; 0 while it stands for none.</summary>
    public int Covers(ReadOnlySpan<Mark> marks)
    {
        Fresh = null;
        var count = FloorOf(marks) + 1;
        if (count <= 1)
        {
            Release();
            return 0;
        }

        var under = marks[..count];
        if (pixels is not null && under.SequenceEqual(CollectionsMarshal.AsSpan(kept)))
            return count;

        // Something under the veil changes, as while a popup fades in: keeping it would cost a whole screen a frame.
        if (!under.SequenceEqual(CollectionsMarshal.AsSpan(seen)))
        {
            seen.Clear();
            seen.AddRange(under);
            kept.Clear();
            return 0;
        }

        pixels ??= Surfaces.New(gpu, marks[0].Bounds.Size);
        ForgetSnapshot();
        Fresh = pixels.Canvas;
        kept.Clear();
        kept.AddRange(under);
        return count;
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
