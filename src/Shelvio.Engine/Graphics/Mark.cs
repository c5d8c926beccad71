using SkiaSharp;

namespace Shelvio.Engine.Graphics;

/// <summary>One thing drawn in a frame. Equal marks give equal pixels, which is how frames are compared.</summary>
/// <param name="Matrix">From the space of <paramref name="Area"/>, y down, to the surface's pixels.</param>
internal readonly record struct Mark(Bitmap? Bitmap, MarkKind Kind, Matrix3x2 Matrix, SKRect Area)
{
    public SKColor Tint { get; init; }

    public bool Silhouette { get; init; }

    public bool Muted { get; init; }

    /// <summary>The paths of a vector mark, in the units of its area.</summary>
    public SKPicture? Picture { get; init; }

    /// <summary>The pixels of a sliced bitmap that stretch.</summary>
    public SKRectI Middle { get; init; }

    public SKRectI Clip { get; init; }

    /// <summary>Holds every pixel that the mark can touch.</summary>
    public SKRectI Bounds { get; init; }

    /// <summary>Whether nothing behind the mark can show in an area of the surface.</summary>
    public bool Hides(SKRectI area) =>
        this is { Kind: MarkKind.Exact, Tint.Alpha: byte.MaxValue, Bitmap: { } bitmap }
        && Bounds.Contains(area)
        && bitmap.Covers(SKRectI.Create(area.Location - new SKSizeI((int)Area.Left, (int)Area.Top), area.Size));
}

internal enum MarkKind
{
    /// <summary>The tint alone.</summary>
    Fill,

    /// <summary>A bitmap, pixel for pixel.</summary>
    Exact,

    /// <summary>A bitmap at any size and angle.</summary>
    Smooth,

    /// <summary>A bitmap whose middle is stretched.</summary>
    Sliced,

    /// <summary>A picture drawn from its paths, whole, then copied pixel for pixel.</summary>
    Vector,

    /// <summary>A bitmap whose outermost pixels run on over the whole screen.</summary>
    Flood,
}
