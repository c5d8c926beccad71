using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Shelvio.Desktop.Native;

/// <summary>What the game asks of the C library itself: files opened on its own terms, locks, limits and memory.</summary>
internal static unsafe partial class LibC
{
    private const string Library = "libc";

    [LibraryImport(Library, EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int Open(string path, int flags, int mode);

    [LibraryImport(Library, EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int StatX(int folder, string path, int flags, uint mask, byte* answer);

    [LibraryImport(Library, EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int StatX(SafeFileHandle file, string path, int flags, uint mask, byte* answer);

    [LibraryImport(Library, EntryPoint = "getrlimit", SetLastError = true)]
    public static partial int GetRLimit(int resource, out ResourceLimit limit);

    /// <summary>Ends the process at once, running nothing more of it.</summary>
    [LibraryImport(Library, EntryPoint = "_exit")]
    public static partial void ExitNow(int code);

    [LibraryImport(Library, EntryPoint = "flock", SetLastError = true)]
    public static partial int FLock(SafeFileHandle handle, int operation);

    /// <summary>Tells the system how a stretch of memory will be used, such as that it is no longer needed.</summary>
    [LibraryImport(Library, EntryPoint = "madvise")]
    public static partial int Advise(nint start, nuint length, int advice);

    /// <summary>Tunes glibc's heap; other C libraries lack it, so look before calling.</summary>
    [LibraryImport(Library, EntryPoint = "mallopt")]
    public static partial int MAllOpt(int option, int value);

    /// <summary>Hands the free pages of glibc's heap back to the system; other C libraries lack it too.</summary>
    [LibraryImport(Library, EntryPoint = "malloc_trim")]
    public static partial int MallocTrim(nuint pad);

    /// <summary>Sets a variable of the environment that native libraries read, which the runtime's own copy is not.</summary>
    [LibraryImport(Library, EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetEnv(string name, string value, int overwrite);

    /// <summary>A file that lives in memory alone, to be shared with another process.</summary>
    [LibraryImport(Library, EntryPoint = "memfd_create", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int MemfdCreate(string name, uint flags);

    [LibraryImport(Library, EntryPoint = "ftruncate")]
    public static partial int FTruncate(int file, long length);

    [LibraryImport(Library, EntryPoint = "mmap")]
    public static partial nint MMap(nint address, nuint length, int protection, int flags, int file, long offset);

    [LibraryImport(Library, EntryPoint = "munmap")]
    public static partial int MUnmap(nint address, nuint length);

    [LibraryImport(Library, EntryPoint = "close")]
    public static partial int Close(int file);

    public static bool Has(string function) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out _);

    /// <summary>A limit on one of the process's resources: the one in force, and the most it may be raised to.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct ResourceLimit
    {
        public ulong Current;
        public ulong Most;
    }
}
