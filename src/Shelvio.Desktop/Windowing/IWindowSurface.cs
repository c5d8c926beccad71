using Shelvio.Engine.Graphics;
using SkiaSharp;

namespace Shelvio.Desktop.Windowing;

/// <summary>A way to get drawn frames into a window.</summary>
public interface IWindowSurface : IDisposable
{
    /// <summary>What does the drawing, for the log.</summary>
    string Name { get; }

    /// <summary>Where the game keeps its pictures for this surface: null for the processor's memory.</summary>
    GRContext? Gpu { get; }

    /// <summary>Puts the changed areas of a frame on the screen, or all of it when the screen holds something else.</summary>
    void Show(Composition frame, bool whole);

    /// <summary>The canvas of the next frame, or null while the window has nothing to draw into.</summary>
    SKCanvas? BeginFrame(int width, int height);

    void Present();

    /// <summary>Waits until all that was drawn is finished. Only timing needs it.</summary>
    void Finish();

    /// <summary>Whether <see cref="Present"/> waits for the display, where it can.</summary>
    void SetVsync(bool enabled);
}
