using System.Runtime.InteropServices;

namespace Shelvio.Desktop;

/// <summary>Tunes the C library's heap, where the bitmaps live.</summary>
internal static unsafe class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int MostArenasOption = -8;
    private const int LargeBlockBytes = 128 * 1024;

    /// <summary>
    /// Left alone, glibc keeps a heap for each thread and holds on to the large blocks freed in them: some 50 MB of bitmaps
    /// long gone. Other systems have no such option, and need none.
    /// </summary>
    public static void KeepSmall()
    {
        var program = NativeLibrary.GetMainProgramHandle();
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(program, "mallopt", out var address))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(MapThresholdOption, LargeBlockBytes);
        setOption(MostArenasOption, 1);
    }
}
