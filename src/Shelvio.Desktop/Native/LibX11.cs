using System.Runtime.InteropServices;

namespace Shelvio.Desktop.Native;

/// <summary>What the game asks of the X11 client library that SDL has loaded, where the desktop is X11.</summary>
internal static unsafe partial class LibX11
{
    private const string Library = "libX11.so.6";

    /// <summary>Called when the connection to the X server is lost. Xlib ends the process once it returns.</summary>
    [LibraryImport(Library, EntryPoint = "XSetIOErrorHandler")]
    public static partial nint SetIOErrorHandler(delegate* unmanaged<nint, int> handler);

    [LibraryImport(Library, EntryPoint = "XOpenDisplay", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint OpenDisplay(string? name);

    [LibraryImport(Library, EntryPoint = "XCloseDisplay")]
    public static partial int CloseDisplay(nint display);

    [LibraryImport(Library, EntryPoint = "XDefaultScreen")]
    public static partial int DefaultScreen(nint display);

    [LibraryImport(Library, EntryPoint = "XDefaultDepth")]
    public static partial int DefaultDepth(nint display, int screen);
}
