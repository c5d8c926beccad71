using System.Runtime.InteropServices;

namespace Shelvio.Desktop.Native;

/// <summary>What the game asks of EGL, OpenGL's binding to Wayland, once SDL has loaded it for a context.</summary>
internal static partial class LibEgl
{
    private const string Library = "libEGL.so.1";

    [LibraryImport(Library, EntryPoint = "eglQueryString")]
    public static partial nint QueryString(nint display, int name);

    [LibraryImport(Library, EntryPoint = "eglQuerySurface")]
    public static unsafe partial int QuerySurface(nint display, nint surface, int attribute, int* value);
}
