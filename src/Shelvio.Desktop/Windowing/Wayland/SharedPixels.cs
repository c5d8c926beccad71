using System.Runtime.InteropServices;

namespace Shelvio.Desktop.Windowing.Wayland;

/// <summary>Memory that the compositor reads as it is, handed over as a file in memory that has no name on disk.</summary>
internal sealed unsafe class SharedPixels : IDisposable
{
    private const uint CloseOnExec = 1;
    private const int ReadWrite = 0x1 | 0x2;
    private const int Shared = 0x1;

    private static readonly nint C = NativeLibrary.GetMainProgramHandle();
    private static readonly delegate* unmanaged<byte*, uint, int> MemfdCreate = (delegate* unmanaged<byte*, uint, int>)Export("memfd_create");
    private static readonly delegate* unmanaged<int, long, int> Truncate = (delegate* unmanaged<int, long, int>)Export("ftruncate");
    private static readonly delegate* unmanaged<nint, nuint, int, int, int, long, nint> Map =
        (delegate* unmanaged<nint, nuint, int, int, int, long, nint>)Export("mmap");
    private static readonly delegate* unmanaged<nint, nuint, int> Unmap = (delegate* unmanaged<nint, nuint, int>)Export("munmap");
    private static readonly delegate* unmanaged<int, int> Close = (delegate* unmanaged<int, int>)Export("close");

    private SharedPixels(int file, nint address, int bytes) => (File, Address, Bytes) = (file, address, bytes);

    /// <summary>The file, for the compositor; closing it after the pool is made keeps the memory.</summary>
    public int File { get; private set; }

    public nint Address { get; }

    public int Bytes { get; }

    /// <summary>Null when the system refuses: out of memory or of files.</summary>
    public static SharedPixels? TryCreate(int bytes)
    {
        var name = "shelvio-frame\0"u8;
        int file;
        fixed (byte* first = name)
            file = MemfdCreate(first, CloseOnExec);
        if (file < 0)
            return null;

        var address = Truncate(file, bytes) == 0 ? Map(0, (nuint)bytes, ReadWrite, Shared, file, 0) : -1;
        if (address == -1)
        {
            Close(file);
            return null;
        }
        return new SharedPixels(file, address, bytes);
    }

    /// <summary>Lets go of the file once the compositor has its own hold on it.</summary>
    public void CloseFile()
    {
        if (File >= 0)
            Close(File);
        File = -1;
    }

    public void Dispose()
    {
        CloseFile();
        Unmap(Address, (nuint)Bytes);
    }

    private static nint Export(string name) => NativeLibrary.GetExport(C, name);
}
