using SDL;
using Shelvio.Engine.Graphics;
using SkiaSharp;
using static SDL.SDL3;
using static Shelvio.Desktop.Native.LibWaylandClient;

namespace Shelvio.Desktop.Windowing.Wayland;

/// <summary>
/// Draws with the processor into buffers shared with a Wayland compositor, and tells it only the areas that changed.
/// SDL's own window pixels on Wayland are a texture that OpenGL uploads and draws whole at every update, which on an OpenGL
/// done by the processor costs most of a core even while only the steam moves. The frames go to a layer of our own over the
/// window where its scale is a whole number; a fractional one only SDL's own surface knows how to show.
/// </summary>
internal sealed unsafe class WaylandSurface : IWindowSurface
{
    /// <summary>One on the screen, one being drawn, and one for a compositor that is slow to let go.</summary>
    private const int MostBuffers = 3;

    private readonly SDL_Window* window;
    private readonly nint display;
    private readonly nint surface;
    private readonly nint queue;
    private readonly Globals globals;
    private readonly FrameSource frames = new();

    /// <summary>The newest shown first, so that the free one drawn the least again is the first free one.</summary>
    private readonly List<ShmBuffer> buffers = new(MostBuffers);

    private PictureLayer? layer;
    private ShmBuffer? drawn;

    /// <summary>The layer came or went while every buffer was still held: the next frame must go on the new surface whole.</summary>
    private bool owesWhole;

    private WaylandSurface(SDL_Window* window, nint display, nint surface, nint queue, Globals globals)
    {
        this.window = window;
        (this.display, this.surface, this.queue, this.globals) = (display, surface, queue, globals);
    }

    public string Name => "raster in shared memory";

    /// <summary>Null unless the window is on Wayland and its compositor shares memory.</summary>
    public static WaylandSurface? TryCreate(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "wayland")
            return null;
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_WAYLAND_DISPLAY_POINTER, 0);
        var surface = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_WAYLAND_SURFACE_POINTER, 0);
        if (display == 0 || surface == 0)
            return null;

        var queue = CreateQueue(display);
        if (Globals.Bind(display, queue) is { } globals)
            return new WaylandSurface(window, display, surface, queue, globals);
        DestroyQueue(queue);
        return null;
    }

    public FrameTarget? BeginFrame(bool whole)
    {
        DispatchQueuePending(display, queue); // Hears which buffers the compositor has let go of.
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        drawn = null;
        if (width <= 0 || height <= 0)
            return null;
        if (buffers.Count > 0 && (buffers[0].Width, buffers[0].Height) != (width, height))
            ForgetBuffers();
        owesWhole |= UseLayer(width, height);

        drawn = FreeBuffer(width, height);
        if (drawn is null)
            return null;
        var target = frames.Onto(drawn.Surface, whole || owesWhole);
        owesWhole = false;
        return target;
    }

    public void Present(IReadOnlyList<SKRectI> changed)
    {
        if (drawn is null)
            return;
        var target = layer?.Surface ?? surface;
        drawn.Attach(target, changed);
        Send(target, SurfaceCommit);
        Flush(display);
        frames.Show(drawn.Surface.Canvas);
        buffers.Remove(drawn);
        buffers.Insert(0, drawn);
    }

    public void Finish()
    {
        // The processor has drawn everything by the time a call returns.
    }

    public void SetVsync(bool enabled)
    {
        // The compositor shows a commit at its next repaint, and the game's own pace keeps it from running ahead.
    }

    public void Dispose()
    {
        ForgetBuffers();
        layer?.Dispose();
        globals.Dispose();
        DestroyQueue(queue);
        frames.Dispose();
    }

    /// <summary>Puts up or takes down the layer for the window's scale, and says whether the frames changed surface.</summary>
    private bool UseLayer(int width, int height)
    {
        var scale = SDL_GetWindowPixelDensity(window);
        var wanted = scale >= 1 && scale == MathF.Round(scale);
        var changes = wanted != (layer is not null);
        if (changes && layer is not null)
        {
            layer.Dispose();
            layer = null;
        }
        else if (changes)
        {
            layer = new PictureLayer(globals, surface);
        }
        layer?.Fit(width, height, (int)scale);
        return changes;
    }

    /// <summary>The free buffer that shows the newest frame, so that the least is drawn again; a new one if none is free.</summary>
    private ShmBuffer? FreeBuffer(int width, int height)
    {
        foreach (var buffer in buffers)
        {
            if (!buffer.IsHeld)
                return buffer;
        }
        if (buffers.Count == MostBuffers)
            return null;

        var made = ShmBuffer.TryCreate(globals.Shm, width, height);
        if (made is not null)
            buffers.Add(made);
        return made;
    }

    private void ForgetBuffers()
    {
        foreach (var buffer in buffers)
            buffer.Dispose();
        buffers.Clear();
        drawn = null;
    }
}
