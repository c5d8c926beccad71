using SDL;
using Shelvio.Desktop.Native;
using Shelvio.Engine.Graphics;
using SkiaSharp;
using static SDL.SDL3;

namespace Shelvio.Desktop.Windowing;

/// <summary>
/// Draws with OpenGL. Where the driver tells the back buffer's age, a frame is drawn straight into it, where it differs;
/// elsewhere on a kept picture of the screen, which is then copied whole into the back buffer, as that holds nothing known.
/// </summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    private const int StencilBits = 8;
    private const long CacheBytes = 4 << 20; // Left alone, it keeps up to 256 MB of textures that nobody needs.
    private const uint GlRgba8 = 0x8058;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "software rasterizer"];

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext gpu;
    private readonly FrameSource frames = new();
    private readonly IBufferAge? age;
    private GRBackendRenderTarget? backBuffer;
    private SKSurface? surface;

    private GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext gpu, IBufferAge? bufferAge)
    {
        this.window = window;
        this.context = context;
        this.gpu = gpu;
        gpu.SetResourceCacheLimit(CacheBytes);
        age = bufferAge ?? BufferAge.Find(window);
        Name = $"OpenGL on {LibGl.RendererName() ?? "an unnamed renderer"}";
    }

    public string Name { get; }

    /// <summary>How a frame reaches the back buffer, for the log.</summary>
    public string Way => age is null
        ? "the driver does not tell the back buffer's age, so each frame is copied whole from a kept picture"
        : "the driver tells the back buffer's age, so each frame draws only what changed since that";

    /// <summary>Whether the OpenGL is a rasteriser on the processor, which costs more than drawing there ourselves.</summary>
    public bool IsSoftware => SoftwareRenderers.Any(name => Name.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>Says what kind of back buffer is needed. Must come before the window is created.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>Null when the machine has no OpenGL that will do.</summary>
    /// <param name="bufferAge">Tells the back buffer's age in place of the driver, where given.</param>
    public static GlSurface? TryCreate(SDL_Window* window, IBufferAge? bufferAge)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        using var functions = GRGlInterface.Create(FindFunction);
        if (functions is not null && GRContext.CreateGl(functions) is { } gpu)
            return new GlSurface(window, context, gpu, bufferAge);

        SDL_GL_DestroyContext(context);
        return null;
    }

    public FrameTarget? BeginFrame(bool whole)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        var size = new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        if (backBuffer is null || backBuffer.Width != size.Width || backBuffer.Height != size.Height)
        {
            Release();
            backBuffer = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            surface = SKSurface.Create(gpu, backBuffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        if (surface is null)
            return null;
        if (age is not null)
            return frames.Onto(surface, age.AgeOf(surface), whole);

        // A whole frame goes straight into the back buffer, where it would be copied whole anyway.
        return whole ? frames.Onto(surface, whole) : frames.Kept(size, gpu);
    }

    public void Present(IReadOnlyList<SKRectI> changed)
    {
        frames.Show(surface!.Canvas);
        gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Finish() => gpu.Flush(submit: true, synchronous: true);

    public void SetVsync(bool enabled) => SDL_GL_SetSwapInterval(enabled ? 1 : 0);

    public void Dispose()
    {
        Release();
        frames.Dispose();
        gpu.AbandonContext(releaseResources: true); // Pictures that outlive the window must not call into OpenGL.
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
    }

    // GLX answers every name with some address, and calling the made-up EGL ones crashes.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private void Release()
    {
        surface?.Dispose();
        backBuffer?.Dispose();
    }
}
