using System.Runtime.InteropServices;
using Shelvio.Desktop.Native;

namespace Shelvio.Desktop.Devices;

/// <summary>
/// Keeps ALSA from printing its search for a sound card on the terminal: without one, that is eight lines at every start,
/// and the game says in its own log that it plays in silence.
/// </summary>
internal static unsafe class SoundLibraryNoise
{
    public static void Silence()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad(LibAsound.Library, out _))
            LibAsound.SetErrorHandler(&Ignore);
    }

    // ALSA declares the handler with a printf-style tail; ignoring every argument, this one needs none of it.
    [UnmanagedCallersOnly]
    private static void Ignore(nint file, int line, nint function, int error, nint format) { }
}
