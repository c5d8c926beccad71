/*
 * Scans a bitmap's alpha once, on construction, into one run of columns per row, and answers from
 * those runs alone whether an area is opaque throughout.
 */
using SkiaSharp;

namespace Shelvio.Engine.Graphics;

/// <summary>Where a bitmap hides what lies behind it: in each row, the run of opaque pixels around the middle.</summary>
internal sealed class OpaqueRows
{
    private const int BytesPerPixel = 4;
    private const int AlphaByte = 3;

    private readonly (int Left, int Right)[] runs;

    public OpaqueRows(SKPixmap pixels)
    {
        runs = new (int, int)[pixels.Height];
        for (var y = 0; y < runs.Length; y++)
            runs[y] = RunIn(pixels.GetPixelSpan().Slice(y * pixels.RowBytes, pixels.Width * BytesPerPixel));
    }

    public bool Cover(SKRectI area)
    {
        if (area.Top < 0 || area.Bottom > runs.Length)
            return false;
        foreach (var (left, right) in runs.AsSpan(area.Top..area.Bottom))
        {
            // Left is inclusive and right exclusive; opaque pixels beyond a gap are not in the
            // run, so the answer can be false for an opaque area.
            if (area.Left < left || area.Right > right)
                return false;
        }
        return true;
    }

    private static (int Left, int Right) RunIn(ReadOnlySpan<byte> row)
    {
        var width = row.Length / BytesPerPixel;
        // Grows outwards from the middle: alphas of 255, 255, 255, 0 start at (2, 2) and end at
        // (0, 3).
        var (left, right) = (width / 2, width / 2);
        while (left > 0 && row[(left - 1) * BytesPerPixel + AlphaByte] == byte.MaxValue)
            left--;
        while (right < width && row[right * BytesPerPixel + AlphaByte] == byte.MaxValue)
            right++;
        return (left, right);
    }
}
