using SDL;
using Shelvio.Desktop.Windowing.Wayland;
using Shelvio.Engine.Graphics;
using Shelvio.Engine.Platform;
using SkiaSharp;
using static SDL.SDL3;

namespace Shelvio.Desktop.Windowing;

/// <summary>The resizable window that is the game's screen.</summary>
public sealed unsafe class GameWindow : IScreen, IDisposable
{
    public const string Title = "Shelvio";

    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private readonly ILogSink log;
    private float pixelsPerUnit = 1;
    private Task<SKBitmap?>? icon;

    /// <param name="size">Null fits the window to the display.</param>
    /// <param name="bufferAge">Stands in for what the driver tells of the back buffer's age, where given.</param>
    /// <exception cref="StartupException">There is no display, or it refuses the window.</exception>
    public GameWindow(
        WindowSize? size, ILogSink log, RendererChoice renderer = RendererChoice.Auto, IBufferAge? bufferAge = null)
    {
        this.log = log;
        NativeHeap.KeepSmall(); // Before the threads that the display and OpenGL start, which would each take a heap of their own.
        Display.Connect();
        var startSize = size?.AtLeastMinimum() ?? Display.FittingWindowSize();
        Surface = (renderer == RendererChoice.Raster ? null : TryOpenWithGl(startSize, renderer, bufferAge))
            ?? OpenWithRaster(startSize);
        Surface.SetVsync(true);
        SDL_SetWindowMinimumSize(Handle, WindowSize.Minimum.Width, WindowSize.Minimum.Height);
        var most = WindowSize.Limit(WindowSize.MostSide, WindowSize.MostSide);
        SDL_SetWindowMaximumSize(Handle, most.Width, most.Height);
        SDL_ShowWindow(Handle);
        Measure();
        log.Write(LogLevel.Info, $"Window {Width}x{Height} on {SDL_GetCurrentVideoDriver()}, drawn by {Surface.Name}.");
    }

    public IWindowSurface Surface { get; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public float Density { get; private set; }

    public Rect SafeArea => new(0, 0, Width, Height);

    public int TargetFrameRate { get; set; } = FramePacer.DefaultRate;

    internal SDL_Window* Handle { get; private set; }

    /// <summary>The window's size in the desktop's units.</summary>
    public WindowSize Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new WindowSize(width, height);
        }
    }

    /// <summary>Asks for another size, as a player dragging an edge would, and waits until the desktop has it.</summary>
    public void Resize(WindowSize size)
    {
        SDL_SetWindowSize(Handle, size.Width, size.Height);
        SDL_SyncWindow(Handle);
    }

    /// <summary>Renders the icon on a worker; the window takes it in the first frame after it is ready.</summary>
    public void SetIcon(string svgPath)
    {
        if (File.Exists(svgPath))
            icon = Task.Run(() => WindowIcon.Draw(svgPath));
        else
            log.Write(LogLevel.Warning, $"The window has no icon: {svgPath} is missing.");
    }

    public void Dispose()
    {
        Surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>Takes the window's present size. Called between frames, so that one frame sees one size.</summary>
    internal void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        if ((width, height) != (Width, Height) && KeptWithinLimit())
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
        (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
        Density = SDL_GetWindowDisplayScale(Handle);
        pixelsPerUnit = SDL_GetWindowPixelDensity(Handle);
        TakeIcon();
    }

    private void TakeIcon()
    {
        if (icon is not { IsCompleted: true } ready)
            return;
        icon = null;
        if (!ready.IsCompletedSuccessfully)
        {
            log.Write(LogLevel.Warning, $"The window has no icon: {ready.Exception?.InnerException?.Message}");
            return;
        }

        using var drawn = ready.Result;
        if (drawn is not null)
            WindowIcon.Set(Handle, drawn);
    }

    /// <summary>
    /// Brings a window that has grown past its display, or past any sane size, back to that limit, as a window manager
    /// would: every pixel of it costs memory and drawing, and none beyond the screen is ever seen.
    /// </summary>
    private bool KeptWithinLimit()
    {
        SDL_Rect bounds;
        var limit = SDL_GetDisplayBounds(SDL_GetDisplayForWindow(Handle), &bounds)
            ? WindowSize.Limit(bounds.w, bounds.h)
            : WindowSize.Limit(WindowSize.MostSide, WindowSize.MostSide);
        var size = Size;
        if (size.Width <= limit.Width && size.Height <= limit.Height)
            return false;

        var kept = new WindowSize(Math.Min(size.Width, limit.Width), Math.Min(size.Height, limit.Height));
        log.Write(LogLevel.Info, $"The window was {size.Width}x{size.Height}, more than the display shows; it is drawn at {kept.Width}x{kept.Height}.");
        Resize(kept);
        return true;
    }

    /// <summary>From the desktop's units, counted from the top left, to pixels counted from the bottom left.</summary>
    internal Vector2 ToScreen(float x, float y) => new(x * pixelsPerUnit, Height - y * pixelsPerUnit);

    private IWindowSurface? TryOpenWithGl(WindowSize size, RendererChoice renderer, IBufferAge? bufferAge)
    {
        if (renderer == RendererChoice.Auto && !GraphicsCard.MayBePresent())
        {
            log.Write(LogLevel.Info,
                "Drawing with the processor: no graphics card shows here, so OpenGL would be done by the processor, which costs more.");
            return null;
        }

        var codeBefore = ProbeLeftovers.CodeFiles();
        var surface = TryOpenWithGlAlone(size, keepSoftware: renderer == RendererChoice.OpenGl, bufferAge);
        if (surface is null)
            ProbeLeftovers.Drop(codeBefore);
        return surface;
    }

    private IWindowSurface? TryOpenWithGlAlone(WindowSize size, bool keepSoftware, IBufferAge? bufferAge)
    {
        using var trap = XErrorTrap.Set();
        GlSurface.RequestFormat();
        Handle = SDL_CreateWindow(Title, size.Width, size.Height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        string choice;
        if (Handle is null || trap?.HasCaught(Handle) == true || GlSurface.TryCreate(Handle, bufferAge) is not { } surface)
        {
            choice = Broken();
        }
        else if (trap?.HasCaught(Handle) == true)
        {
            surface.Dispose();
            choice = Broken();
        }
        else if (!surface.IsSoftware || keepSoftware)
        {
            log.Write(LogLevel.Info, $"Drawing with {surface.Name}: {surface.Way}.");
            return surface;
        }
        else
        {
            // It spreads every frame over all the cores, and can only swap whole frames, where the window's own pixels
            // take just the areas that changed.
            surface.Dispose();
            choice = $"Drawing with the processor: {surface.Name} is OpenGL done by the processor, which costs more.";
        }

        log.Write(LogLevel.Info, choice);
        if (Handle is not null)
            SDL_DestroyWindow(Handle);
        return null;
    }

    private static string Broken() =>
        $"OpenGL does not work here ({(SDL_GetError() is { Length: > 0 } error ? error : "the display reported an error")}), so the game draws by raster.";

    private IWindowSurface OpenWithRaster(WindowSize size)
    {
        // X11 takes pixels as they are; SDL would otherwise send them through the OpenGL we are doing without.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        Handle = SDL_CreateWindow(Title, size.Width, size.Height, Flags);
        if (Handle is not null && WaylandSurface.TryCreate(Handle) is { } shared)
            return shared;
        if (Handle is null || SDL_GetWindowSurface(Handle) is null)
            throw new StartupException($"cannot open a window ({SDL_GetError()})");
        return new RasterSurface(Handle);
    }
}
