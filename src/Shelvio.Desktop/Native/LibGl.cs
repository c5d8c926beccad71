using System.Runtime.InteropServices;

namespace Shelvio.Desktop.Native;

/// <summary>
/// What the game asks of OpenGL itself, and of GLX, its binding to X11, beyond what the drawing library calls. Only used
/// once SDL has made a context, and so loaded the library.
/// </summary>
internal static partial class LibGl
{
    private const string Library = "libGL.so.1";

    private const uint Renderer = 0x1F01;

    /// <summary>
    /// What draws for the current context, or null where the library is not to be had: a context made through EGL may
    /// come from another library altogether.
    /// </summary>
    public static string? RendererName()
    {
        try
        {
            return Marshal.PtrToStringUTF8(GetString(Renderer));
        }
        catch (DllNotFoundException)
        {
            return null;
        }
    }

    [LibraryImport(Library, EntryPoint = "glGetString")]
    private static partial nint GetString(uint name);

    [LibraryImport(Library, EntryPoint = "glXQueryExtensionsString")]
    public static partial nint GlxQueryExtensionsString(nint display, int screen);

    [LibraryImport(Library, EntryPoint = "glXQueryDrawable")]
    public static unsafe partial void GlxQueryDrawable(nint display, nint drawable, int attribute, uint* value);

    [LibraryImport(Library, EntryPoint = "glXGetCurrentDrawable")]
    public static partial nint GlxGetCurrentDrawable();
}
