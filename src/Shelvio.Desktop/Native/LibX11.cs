using System.Runtime.InteropServices;

namespace Shelvio.Desktop.Native;

/// <summary>What the game asks of the X11 client library that SDL has loaded, where the desktop is X11.</summary>
internal static unsafe partial class LibX11
{
    public const string Library = "libX11.so.6";

    /// <summary>Called for each error the X server reports. Xlib's own ends the process.</summary>
    [LibraryImport(Library, EntryPoint = "XSetErrorHandler")]
    public static partial delegate* unmanaged<nint, nint, int> SetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    /// <summary>Waits until the server has answered every request so far; its errors have then been reported.</summary>
    [LibraryImport(Library, EntryPoint = "XSync")]
    public static partial int Sync(nint display, int discard);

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
