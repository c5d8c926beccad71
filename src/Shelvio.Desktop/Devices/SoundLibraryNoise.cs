using System.Runtime.InteropServices;
using Shelvio.Desktop.Native;

namespace Shelvio.Desktop.Devices;

/// <summary>
/// Keeps the sound libraries from printing their search for a sound card on the terminal: without one, ALSA gives eight
/// lines at every start and PipeWire four, while the game says in its own log that it plays in silence.
/// </summary>
internal static unsafe class SoundLibraryNoise
{
    /// <summary>PipeWire reads its log level from here as it starts; someone looking into their sound may have set it.</summary>
    private const string PipeWireLevel = "PIPEWIRE_DEBUG";

    public static void Silence()
    {
        if (!OperatingSystem.IsLinux())
            return;
        if (NativeLibrary.TryLoad(LibAsound.Library, out _))
            LibAsound.SetErrorHandler(&Ignore);

        // The runtime keeps a copy of the environment of its own, which native libraries never see.
        if (Environment.GetEnvironmentVariable(PipeWireLevel) is null)
            LibC.SetEnv(PipeWireLevel, "0", overwrite: 0);
    }

    // ALSA declares the handler with a printf-style tail; ignoring every argument, this one needs none of it.
    [UnmanagedCallersOnly]
    private static void Ignore(nint file, int line, nint function, int error, nint format) { }
}
