using SkiaSharp;

namespace Shelvio.Engine.Graphics;

/// <summary>
/// Hands out the pixels that each frame is drawn on, and knows how old they are. Pixels that keep what they were given,
/// such as a window's own or a back buffer whose age the driver tells, are drawn on straight. Where the pixels hold nothing
/// known, frames are drawn on a kept picture of the screen, which <see cref="Show"/> then copies over them whole.
/// </summary>
public sealed class FrameSource : IDisposable
{
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private SKSurface? last;
    private SKSurface? kept;
    private bool keptIsStale;
    private bool drewKept;

    /// <summary>The pixels themselves, as their age says; all of them while they are new or the frame is whole.</summary>
    /// <param name="pixels">The same surface from frame to frame, and another whenever the memory under it changes.</param>
    /// <param name="age">Drawn frames since these pixels were last brought up to date, as <see cref="FrameTarget.Age"/>.</param>
    /// <param name="whole">Whether the screen shows something else, so that all of the frame must be drawn.</param>
    public FrameTarget Onto(SKSurface pixels, int age, bool whole)
    {
        var isNew = pixels != last;
        last = pixels;
        drewKept = false;
        keptIsStale = true; // It misses this frame.
        return new FrameTarget(pixels, whole || isNew ? 0 : age);
    }

    /// <summary>The kept picture, made anew at each change of size, in the drawing context's memory where there is one.</summary>
    public FrameTarget Kept(SKSizeI size, GRContext? gpu)
    {
        if (kept is null || kept.Canvas.DeviceClipBounds.Size != size)
        {
            kept?.Dispose();
            kept = Surfaces.New(gpu, size);
            keptIsStale = true;
        }

        var age = keptIsStale ? 0 : 1;
        (keptIsStale, drewKept, last) = (false, true, null);
        return new FrameTarget(kept, age);
    }

    /// <summary>Copies the kept picture over the pixels, where the last frame was drawn on it.</summary>
    public void Show(SKCanvas pixels)
    {
        if (drewKept)
            kept!.Draw(pixels, 0, 0, copy);
    }

    public void Dispose()
    {
        kept?.Dispose();
        copy.Dispose();
    }
}
