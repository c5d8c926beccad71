using System.Runtime.InteropServices;

namespace Shelvio.Desktop.Native;

/// <summary>What the game asks of the X11 client library that SDL has loaded, where the desktop is X11.</summary>
internal static unsafe partial class LibX11
{
    private const string Library = "libX11.so.6";

    /// <summary>Called when the connection to the X server is lost. Xlib ends the process once it returns.</summary>
    [LibraryImport(Library, EntryPoint = "XSetIOErrorHandler")]
    public static partial nint SetIOErrorHandler(delegate* unmanaged<nint, int> handler);
}
