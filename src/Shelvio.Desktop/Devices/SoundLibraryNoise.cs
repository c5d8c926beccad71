using System.Runtime.InteropServices;

namespace Shelvio.Desktop.Devices;

/// <summary>
/// Keeps ALSA from printing its search for a sound card on the terminal: without one, that is eight lines at every start,
/// and the game says in its own log that it plays in silence.
/// </summary>
internal static unsafe class SoundLibraryNoise
{
    private const string Alsa = "libasound.so.2";

    public static void Silence()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Alsa, out var library))
            return;
        if (NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var address))
            ((delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int>)address)(&Ignore);
    }

    // ALSA declares the handler with a printf-style tail; ignoring every argument, this one needs none of it.
    [UnmanagedCallersOnly]
    private static void Ignore(nint file, int line, nint function, int error, nint format) { }
}
