using System.Runtime.InteropServices;

namespace Shelvio.Tools.Bench;

/// <summary>
/// Another client of the X display, as a second program on the desktop would be: it works the real pointer and reads the
/// screen's pixels back from the server, so that a press is timed to where the player would see its answer.
/// </summary>
internal sealed unsafe partial class XPointer : IDisposable
{
    private const string Xlib = "libX11.so.6";
    private const string XTest = "libXtst.so.6";
    private const int ZPixmap = 2;
    private static readonly nuint AllPlanes = nuint.MaxValue;
    private const int LeftButton = 1;

    private readonly nint display;
    private readonly nint root;

    /// <exception cref="InvalidOperationException">There is no X display to open.</exception>
    public XPointer()
    {
        display = XOpenDisplay(0);
        if (display == 0)
            throw new InvalidOperationException("The measurement of presses needs an X display.");
        root = XDefaultRootWindow(display);
    }

    /// <summary>Moves the pointer to a point of the screen, in pixels from the top left.</summary>
    public void MoveTo(Pixel point)
    {
        XTestFakeMotionEvent(display, -1, point.X, point.Y, 0);
        XFlush(display);
    }

    public void Press() => Button(down: true);

    public void Release() => Button(down: false);

    /// <summary>A copy of an area's pixels as the server has them now.</summary>
    public byte[] Read(PixelArea area)
    {
        var image = Grab(area);
        try
        {
            return Pixels(image).ToArray();
        }
        finally
        {
            Destroy(image);
        }
    }

    /// <summary>Whether the area's pixels are no longer those of the copy.</summary>
    public bool Differs(PixelArea area, byte[] copy)
    {
        var image = Grab(area);
        try
        {
            return !Pixels(image).SequenceEqual(copy);
        }
        finally
        {
            Destroy(image);
        }
    }

    public void Dispose() => XCloseDisplay(display);

    private void Button(bool down)
    {
        XTestFakeButtonEvent(display, LeftButton, down ? 1 : 0, 0);
        XFlush(display);
    }

    private XImage* Grab(PixelArea area)
    {
        var image = XGetImage(display, root, area.Left, area.Top, (uint)area.Width, (uint)area.Height, AllPlanes, ZPixmap);
        return image != null ? image : throw new InvalidOperationException("The display gave no pixels back.");
    }

    private static ReadOnlySpan<byte> Pixels(XImage* image) => new(image->Data, image->BytesPerLine * image->Height);

    // Xlib's own release, which its header reaches through the image's table of functions.
    private static void Destroy(XImage* image) => ((delegate* unmanaged<XImage*, int>)image->DestroyImage)(image);

    [LibraryImport(Xlib)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Xlib)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(Xlib)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(Xlib)]
    private static partial int XFlush(nint display);

    [LibraryImport(Xlib)]
    private static partial XImage* XGetImage(
        nint display, nint drawable, int x, int y, uint width, uint height, nuint planes, int format);

    [LibraryImport(XTest)]
    private static partial int XTestFakeMotionEvent(nint display, int screen, int x, int y, nuint delay);

    [LibraryImport(XTest)]
    private static partial int XTestFakeButtonEvent(nint display, uint button, int isPress, nuint delay);

    /// <summary>The start of Xlib's image record, up to its release function.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XImage
    {
        public int Width;
        public int Height;
        public int XOffset;
        public int Format;
        public byte* Data;
        public int ByteOrder;
        public int BitmapUnit;
        public int BitmapBitOrder;
        public int BitmapPad;
        public int Depth;
        public int BytesPerLine;
        public int BitsPerPixel;
        public nuint RedMask;
        public nuint GreenMask;
        public nuint BlueMask;
        public nint ObjectData;
        public nint CreateImage;
        public nint DestroyImage;
    }
}

/// <summary>A point of the screen, in pixels from its top left.</summary>
internal readonly record struct Pixel(int X, int Y);

/// <summary>An area of the screen, in pixels from its top left.</summary>
internal readonly record struct PixelArea(int Left, int Top, int Width, int Height)
{
    public static PixelArea Around(Pixel centre, int side) => new(centre.X - side / 2, centre.Y - side / 2, side, side);
}
