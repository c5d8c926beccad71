using Shelvio.Desktop.Windowing;
using SkiaSharp;

namespace Shelvio.Tests.Desktop;

/// <summary>
/// Stands in for a driver whose back buffers take turns: before each frame it puts into the back buffer what that buffer
/// showed when it was last swapped, and tells how many swaps ago that was. A buffer not yet shown is grey, and age 0.
/// The pictures stay their giver's.
/// </summary>
internal sealed class BackBuffersByAge(int count) : IBufferAge, IDisposable
{
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private readonly (SKImage? Picture, int ShownAt)[] buffers = new (SKImage?, int)[count];
    private int swaps;
    private int next;

    public int AgeOf(SKSurface backBuffer)
    {
        var size = backBuffer.Canvas.DeviceClipBounds.Size;
        if (buffers[next].Picture is { } old && (old.Width, old.Height) != (size.Width, size.Height))
            Array.Clear(buffers); // A new size brings new buffers.

        var (picture, shownAt) = buffers[next];
        if (picture is null)
            backBuffer.Canvas.Clear(SKColors.Gray);
        else
            backBuffer.Canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default, copy);
        return picture is null ? 0 : swaps - shownAt + 1;
    }

    /// <summary>Notes the swap of the buffer drawn last, and what the window then showed.</summary>
    public void Swapped(SKImage shown)
    {
        buffers[next] = (shown, ++swaps);
        next = (next + 1) % buffers.Length;
    }

    public void Dispose() => copy.Dispose();
}
