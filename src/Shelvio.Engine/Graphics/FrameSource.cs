using SkiaSharp;

namespace Shelvio.Engine.Graphics;

/// <summary>
/// Hands out the pixels that each frame is drawn on, and knows how old they are. Pixels that keep what they were given are
/// drawn on straight: a window's own, buffers that take turns, whose age is counted here from the frames shown, and a back
/// buffer whose age the driver tells. Where the pixels hold nothing known, frames are drawn on a kept picture of the screen,
/// which <see cref="Show"/> then copies over them whole.
/// </summary>
public sealed class FrameSource : IDisposable
{
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };

    /// <summary>What each of the last few frames shown was drawn on, newest at its index; older pixels are drawn whole.</summary>
    private readonly SKSurface?[] shown = new SKSurface?[DamageHistory.LongestAge];

    private int newest;
    private SKSurface? drawn;
    private SKSurface? kept;

    /// <summary>Pixels that keep what was drawn on them, at the age counted from the frames shown; all of them while new.</summary>
    /// <param name="pixels">
    /// The same surface for the same memory from frame to frame, and another whenever the memory changes, as after a change
    /// of size. Several may take turns.
    /// </param>
    /// <param name="whole">Whether the screen shows something else, so that all of the frame must be drawn.</param>
    public FrameTarget Onto(SKSurface pixels, bool whole) => Target(pixels, whole ? 0 : AgeOf(pixels));

    /// <summary>Pixels whose age the driver tells, though they are the same surface each time; all of them while new.</summary>
    /// <param name="age">Drawn frames since these pixels were last brought up to date, as <see cref="FrameTarget.Age"/>.</param>
    public FrameTarget Onto(SKSurface pixels, int age, bool whole) => Target(pixels, whole || AgeOf(pixels) == 0 ? 0 : age);

    /// <summary>The kept picture, made anew at each change of size, in the drawing context's memory where there is one.</summary>
    public FrameTarget Kept(SKSizeI size, GRContext? gpu)
    {
        if (kept is null || kept.Canvas.DeviceClipBounds.Size != size)
        {
            kept?.Dispose();
            kept = Surfaces.New(gpu, size);
        }
        return Target(kept, AgeOf(kept));
    }

    /// <summary>
    /// Notes that the frame drawn on the last target is shown, once it changed something, and first copies the kept picture
    /// over the pixels where the frame was drawn on it.
    /// </summary>
    public void Show(SKCanvas pixels)
    {
        if (drawn is null)
            return;
        if (drawn == kept)
            kept.Draw(pixels, 0, 0, copy);
        newest = (newest + 1) % shown.Length;
        shown[newest] = drawn;
        drawn = null;
    }

    public void Dispose()
    {
        kept?.Dispose();
        copy.Dispose();
    }

    /// <summary>Frames shown since these pixels last were: 0 when none of the last few was drawn on them.</summary>
    private int AgeOf(SKSurface pixels)
    {
        for (var back = 0; back < shown.Length; back++)
        {
            if (shown[(newest - back + shown.Length) % shown.Length] == pixels)
                return back + 1;
        }
        return 0;
    }

    private FrameTarget Target(SKSurface pixels, int age)
    {
        drawn = pixels;
        return new FrameTarget(pixels, age);
    }
}
