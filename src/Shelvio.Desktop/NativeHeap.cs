using Shelvio.Desktop.Native;

namespace Shelvio.Desktop;

/// <summary>Tunes the C library's heap, where the bitmaps live.</summary>
internal static class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;
    private const int MostArenasOption = -8;
    private const int LargeBlockBytes = 256 * 1024;

    /// <summary>What a frame takes and gives back stays in the heap, or the system would map it anew for each frame.</summary>
    private const int SpareBytes = 8 * 1024 * 1024;

    private static readonly bool CanTrim = OperatingSystem.IsLinux() && LibC.Has("malloc_trim");

    /// <summary>
    /// Left alone, glibc keeps a heap for each thread and holds on to the large blocks freed in them: some 50 MB of bitmaps
    /// long gone. Other systems have no such option, and need none.
    /// </summary>
    public static void KeepSmall()
    {
        if (!OperatingSystem.IsLinux() || !LibC.Has("mallopt"))
            return;

        LibC.MAllOpt(MapThresholdOption, LargeBlockBytes);
        LibC.MAllOpt(TrimThresholdOption, SpareBytes);
        LibC.MAllOpt(MostArenasOption, 1);
    }

    /// <summary>
    /// Gives the system back the free pages amid the heap, which the trim above never reaches: what is left between the
    /// bitmaps still held once others have gone, some 12 MB by the time the kitchen shows. The spare room at its end stays.
    /// </summary>
    public static void GiveBack()
    {
        if (CanTrim)
            _ = LibC.MallocTrim(SpareBytes);
    }
}
