using Shelvio.Desktop.Native;

namespace Shelvio.Desktop.Windowing.Wayland;

/// <summary>Memory that the compositor reads as it is, handed over as a file in memory that has no name on disk.</summary>
internal sealed class SharedPixels : IDisposable
{
    private const uint CloseOnExec = 1;
    private const int ReadWrite = 0x1 | 0x2;
    private const int Shared = 0x1;

    private SharedPixels(int file, nint address, int bytes) => (File, Address, Bytes) = (file, address, bytes);

    /// <summary>The file, for the compositor; closing it after the pool is made keeps the memory.</summary>
    public int File { get; private set; }

    public nint Address { get; }

    public int Bytes { get; }

    /// <summary>Null when the system refuses: out of memory or of files.</summary>
    public static SharedPixels? TryCreate(int bytes)
    {
        var file = LibC.MemfdCreate("shelvio-frame", CloseOnExec);
        if (file < 0)
            return null;

        var address = LibC.FTruncate(file, bytes) == 0 ? LibC.MMap(0, (nuint)bytes, ReadWrite, Shared, file, 0) : -1;
        if (address == -1)
        {
            LibC.Close(file);
            return null;
        }
        return new SharedPixels(file, address, bytes);
    }

    /// <summary>Lets go of the file once the compositor has its own hold on it.</summary>
    public void CloseFile()
    {
        if (File >= 0)
            LibC.Close(File);
        File = -1;
    }

    public void Dispose()
    {
        CloseFile();
        LibC.MUnmap(Address, (nuint)Bytes);
    }

}
