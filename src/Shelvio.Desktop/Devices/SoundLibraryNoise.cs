using System.Runtime.InteropServices;

namespace Shelvio.Desktop.Devices;

/// <summary>
/// Keeps the sound libraries from printing their search for a sound card on the terminal: without one, ALSA gives eight
/// lines at every start and PipeWire four, while the game says in its own log that it plays in silence.
/// </summary>
internal static unsafe class SoundLibraryNoise
{
    private const string Alsa = "libasound.so.2";

    /// <summary>PipeWire reads its log level from here as it starts; someone looking into their sound may have set it.</summary>
    private const string PipeWireLevel = "PIPEWIRE_DEBUG";

    public static void Silence()
    {
        if (!OperatingSystem.IsLinux())
            return;
        if (NativeLibrary.TryLoad(Alsa, out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var address))
            ((delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int>)address)(&Ignore);
        if (Environment.GetEnvironmentVariable(PipeWireLevel) is null)
            SetNativeVariable(PipeWireLevel, "0");
    }

    // ALSA declares the handler with a printf-style tail; ignoring every argument, this one needs none of it.
    [UnmanagedCallersOnly]
    private static void Ignore(nint file, int line, nint function, int error, nint format) { }

    // The runtime keeps a copy of the environment of its own, which native libraries never see.
    private static void SetNativeVariable(string name, string value)
    {
        var setenv = (delegate* unmanaged<nint, nint, int, int>)NativeLibrary.GetExport(NativeLibrary.GetMainProgramHandle(), "setenv");
        var (nativeName, nativeValue) = (Marshal.StringToCoTaskMemUTF8(name), Marshal.StringToCoTaskMemUTF8(value));
        setenv(nativeName, nativeValue, 0);
        Marshal.FreeCoTaskMem(nativeName);
        Marshal.FreeCoTaskMem(nativeValue);
    }
}
