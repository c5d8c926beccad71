using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using Shelvio.Desktop.Native;

namespace Shelvio.Desktop.Files;

/// <summary>
/// A lock on a folder itself, which needs no file in it and so holds in a read-only folder too. The system drops it
/// when the process ends in any way, so a crash leaves nothing stale.
/// </summary>
internal static class FolderLock
{
    private const int ReadOnly = 0;
    private const int ClosedOnExecOnLinux = 0x80000;
    private const int ClosedOnExecOnMac = 0x1000000;
    private const int Exclusive = 2;
    private const int WithoutWaiting = 4;
    private const int HeldOnLinux = 11;
    private const int HeldOnMac = 35;

    /// <summary>The held lock, or null where the system cannot lock this folder.</summary>
    /// <exception cref="StartupException">Another running game holds it.</exception>
    public static SafeFileHandle? Take(string folder)
    {
        // A program the game starts must not inherit the lock, or it would hold the folder after the game has gone.
        var notInherited = OperatingSystem.IsMacOS() ? ClosedOnExecOnMac : ClosedOnExecOnLinux;
        var handle = new SafeFileHandle(LibC.Open(folder, ReadOnly | notInherited, 0), ownsHandle: true);
        if (handle.IsInvalid)
            return null;
        if (LibC.FLock(handle, Exclusive | WithoutWaiting) == 0)
            return handle;

        var error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        return error is HeldOnLinux or HeldOnMac
            ? throw new StartupException($"the game is already running with the data folder {folder}")
            : null;
    }
}
