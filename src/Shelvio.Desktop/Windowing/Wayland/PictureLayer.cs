using SkiaSharp;
using static Shelvio.Desktop.Native.LibWaylandClient;

namespace Shelvio.Desktop.Windowing.Wayland;

/// <summary>
/// A surface of our own laid over SDL's window, which the frames go to. SDL says that all of its own surface changed
/// whenever the compositor has shown a frame, so that frames committed there would have the compositor draw the whole
/// window again every time; SDL never touches this one. The pointer passes through it to SDL's surface below.
/// </summary>
internal sealed unsafe class PictureLayer : IDisposable
{
    private readonly Globals globals;
    private readonly nint parent;
    private readonly nint subsurface;
    private ShmBuffer? backing;
    private int scale;

    /// <param name="parent">SDL's surface of the window.</param>
    public PictureLayer(Globals globals, nint parent)
    {
        (this.globals, this.parent) = (globals, parent);
        Surface = Create(globals.Compositor, CompositorCreateSurface, SurfaceInterface, VersionOf(globals.Compositor), 0);
        subsurface = Create(
            globals.Subcompositor, SubcompositorGetSubsurface, SubsurfaceInterface, VersionOf(globals.Subcompositor), 0, Surface, parent);
        Send(subsurface, SubsurfaceSetDesync); // Its frames are shown as they come, not with SDL's next commit.
        var nowhere = Create(globals.Compositor, CompositorCreateRegion, RegionInterface, VersionOf(globals.Compositor), 0);
        Send(Surface, SurfaceSetInputRegion, nowhere);
        Destroy(nowhere, RegionDestroy);
    }

    /// <summary>Where the frames go.</summary>
    public nint Surface { get; }

    /// <summary>
    /// Gives SDL's surface pixels of the window's size, which it needs to be shown and to take the pointer, the first time and
    /// whenever the size changes; and gives ours the window's scale.
    /// </summary>
    public void Fit(int width, int height, int pixelsPerUnit)
    {
        if (scale != pixelsPerUnit)
        {
            scale = pixelsPerUnit;
            Send(Surface, SurfaceSetBufferScale, scale);
        }
        if (backing is not null && (backing.Width, backing.Height) == (width, height))
            return;

        backing?.Dispose();
        backing = ShmBuffer.TryCreate(globals.Shm, width, height);
        if (backing is null)
            return;
        backing.Attach(parent, [SKRectI.Create(width, height)]);
        Send(parent, SurfaceCommit);
    }

    public void Dispose()
    {
        Destroy(subsurface, SubsurfaceDestroy);
        Destroy(Surface, SurfaceDestroy);
        backing?.Dispose();
    }
}
