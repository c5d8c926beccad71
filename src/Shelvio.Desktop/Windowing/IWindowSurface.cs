using Shelvio.Engine.Graphics;
using SkiaSharp;

namespace Shelvio.Desktop.Windowing;

/// <summary>A way to get drawn frames into a window.</summary>
public interface IWindowSurface : IDisposable
{
    /// <summary>What does the drawing, for the log.</summary>
    string Name { get; }

    /// <summary>The pixels that the next frame is drawn on, and how old they are; null while the window has none.</summary>
    /// <param name="whole">Whether the screen shows something else, so that all of the frame must be drawn and shown.</param>
    FrameTarget? BeginFrame(bool whole);

    /// <summary>Shows the areas of the last target that the frame changed.</summary>
    void Present(IReadOnlyList<SKRectI> changed);

    /// <summary>Whether <see cref="Present"/> never waits for the display, so that a frame more costs only its drawing.</summary>
    bool PresentsWithoutWaiting => false;

    /// <summary>Waits until all that was drawn is finished. Only timing needs it.</summary>
    void Finish();

    /// <summary>Whether <see cref="Present"/> waits for the display, where it can.</summary>
    void SetVsync(bool enabled);
}
