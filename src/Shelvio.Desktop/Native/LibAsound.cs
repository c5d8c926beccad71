using System.Runtime.InteropServices;

namespace Shelvio.Desktop.Native;

/// <summary>What the game asks of ALSA, the sound library that SDL plays through on Linux.</summary>
internal static unsafe partial class LibAsound
{
    public const string Library = "libasound.so.2";

    /// <summary>Where ALSA sends its complaints, which it otherwise prints on the terminal.</summary>
    [LibraryImport(Library, EntryPoint = "snd_lib_error_set_handler")]
    public static partial int SetErrorHandler(delegate* unmanaged<nint, int, nint, int, nint, void> handler);
}
