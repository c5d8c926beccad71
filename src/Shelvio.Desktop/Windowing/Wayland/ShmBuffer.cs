using System.Runtime.InteropServices;
using SkiaSharp;
using static Shelvio.Desktop.Native.LibWaylandClient;

namespace Shelvio.Desktop.Windowing.Wayland;

/// <summary>
/// One picture of the window in memory shared with the compositor, which reads it from a commit until it says it is done;
/// meanwhile the game must not draw on it.
/// </summary>
internal sealed unsafe class ShmBuffer : IDisposable
{
    private const int BytesPerPixel = 4;

    /// <summary>The buffer's only event, that the compositor is done with it.</summary>
    private static readonly nint ReleaseListener = MakeReleaseListener();

    private readonly SharedPixels pixels;
    private readonly int* isHeld = (int*)NativeMemory.AllocZeroed(sizeof(int));
    private readonly nint buffer;

    private ShmBuffer(SharedPixels pixels, nint buffer, SKSurface surface, int width, int height)
    {
        this.pixels = pixels;
        this.buffer = buffer;
        Surface = surface;
        (Width, Height) = (width, height);
        AddListener(buffer, ReleaseListener, (nint)isHeld);
    }

    public SKSurface Surface { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Whether the compositor may still be reading it.</summary>
    public bool IsHeld => *isHeld != 0;

    /// <param name="shm">The compositor's shared memory, whose queue the buffer's events join.</param>
    public static ShmBuffer? TryCreate(nint shm, int width, int height)
    {
        var stride = width * BytesPerPixel;
        if (SharedPixels.TryCreate(stride * height) is not { } pixels)
            return null;

        var pool = Create(shm, ShmCreatePool, PoolInterface, VersionOf(shm), 0, pixels.File, pixels.Bytes);
        var buffer = Create(pool, PoolCreateBuffer, BufferInterface, VersionOf(pool), 0, 0, width, height, stride, (nint)FormatXrgb8888);
        Destroy(pool, PoolDestroy); // The buffer keeps the memory; the pool was only the way to it.
        pixels.CloseFile();

        var layout = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        return new ShmBuffer(pixels, buffer, SKSurface.Create(layout, pixels.Address, stride), width, height);
    }

    /// <summary>Shows it on the surface, where the areas changed.</summary>
    public void Attach(nint surface, IReadOnlyList<SKRectI> changed)
    {
        Send(surface, SurfaceAttach, buffer, 0, 0);
        var screen = SKRectI.Create(Width, Height);
        if (VersionOf(surface) < DamageBufferVersion)
        {
            Send(surface, SurfaceDamage, 0, 0, int.MaxValue, int.MaxValue);
        }
        else
        {
            for (var i = 0; i < changed.Count; i++) // Going through the list's interface would allocate.
            {
                if (SKRectI.Intersect(changed[i], screen) is { IsEmpty: false } shown)
                    Send(surface, SurfaceDamageBuffer, shown.Left, shown.Top, shown.Width, shown.Height);
            }
        }
        *isHeld = 1;
    }

    public void Dispose()
    {
        Destroy(buffer, BufferDestroy);
        Surface.Dispose();
        pixels.Dispose();
        NativeMemory.Free(isHeld);
    }

    private static nint MakeReleaseListener()
    {
        var listener = (nint*)NativeMemory.Alloc((nuint)sizeof(nint));
        *listener = (nint)(delegate* unmanaged<int*, nint, void>)&OnRelease;
        return (nint)listener;
    }

    [UnmanagedCallersOnly]
    private static void OnRelease(int* isHeld, nint buffer) => *isHeld = 0;
}
