using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;
using Shelvio.Desktop.Native;

namespace Shelvio.Desktop.Files;

/// <summary>
/// Opens the game's own small files, refusing what is not a plain file or is far larger than any it writes. Where the
/// system allows it, a link or a pipe at the name is refused by the opening itself, not by a look beforehand that a
/// quick swap could beat.
/// </summary>
public static class SmallFile
{
    /// <summary>A real save is well under 100 KB; this leaves room for any honest file and none for a runaway one.</summary>
    public const int MaxBytes = 16 << 20;

    private const int ForReading = 0;
    private const int ForAppending = 0x1 | 0x40 | 0x400; // Write only, made when missing, always at the end.
    private const int WithoutWaiting = 0x800;
    private const int ClosedOnExec = 0x80000;
    private const int AnyoneMayRead = 0x1B6; // Less what the user's mask takes away, as for any file.
    private const int MissingError = 2;
    private const int LinkError = 40;

    /// <summary>
    /// A new, empty file at the path. Whatever stood there goes first, and a new file is never made through a link, so
    /// that a link left there is never followed to overwrite another file.
    /// </summary>
    public static FileStream CreateNew(string path)
    {
        File.Delete(path);
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
    }

    /// <summary>The text, or null when nothing stands at the path.</summary>
    /// <exception cref="IOException">It is not a plain file, it is over <see cref="MaxBytes"/>, or it cannot be read.</exception>
    public static string? ReadText(string path)
    {
        using var stream = Open(path, ForReading, FileAccess.Read);
        if (stream is null)
            return null;
        if (stream.Length > MaxBytes)
            throw new IOException($"{Path.GetFileName(path)} is over {MaxBytes >> 20} MB.");

        var bytes = new byte[stream.Length];
        var length = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        using var reader = new StreamReader(new MemoryStream(bytes, 0, length), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    /// <summary>The file opened for adding at its end, made when it is missing.</summary>
    /// <exception cref="NotAPlainFileException">Something else stands at the name.</exception>
    /// <exception cref="IOException">The disk refuses.</exception>
    public static FileStream OpenToAppend(string path) => Open(path, ForAppending, FileAccess.Write)
        ?? throw new DirectoryNotFoundException($"The folder of {Path.GetFileName(path)} is missing.");

    /// <summary>The file opened, or null when nothing stands at the path.</summary>
    private static FileStream? Open(string path, int flags, FileAccess access)
    {
        if (!OperatingSystem.IsLinux())
            return OpenElsewhere(path, access);

        var handle = new SafeFileHandle(
            LibC.Open(path, flags | NoFollowing | WithoutWaiting | ClosedOnExec, AnyoneMayRead), ownsHandle: true);
        if (handle.IsInvalid)
        {
            var error = Marshal.GetLastPInvokeError();
            handle.Dispose();
            return error switch
            {
                MissingError => null,
                LinkError => throw new NotAPlainFileException(path),
                _ => throw new IOException($"{Path.GetFileName(path)} cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}"),
            };
        }

        if (FileKinds.Of(handle) != FileKind.Regular)
        {
            handle.Dispose();
            throw new NotAPlainFileException(path);
        }

        return new FileStream(handle, access);
    }

    // Elsewhere a pipe or a device seldom stands among a user's files, and a look first is the best there is.
    private static FileStream? OpenElsewhere(string path, FileAccess access) => FileKinds.Of(path) switch
    {
        FileKind.Other => throw new NotAPlainFileException(path),
        FileKind.Missing when access == FileAccess.Read => null,
        _ => new FileStream(
            path, access == FileAccess.Read ? FileMode.Open : FileMode.Append, access, FileShare.ReadWrite | FileShare.Delete),
    };

    /// <summary>The one flag whose value differs between the processors Linux runs on.</summary>
    private static int NoFollowing =>
        RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 ? 0x8000 : 0x20000;
}
