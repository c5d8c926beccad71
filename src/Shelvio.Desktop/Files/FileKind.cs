using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using Shelvio.Desktop.Native;

namespace Shelvio.Desktop.Files;

/// <summary>What stands at a path, its links not followed: the game reads and appends to plain files only.</summary>
public enum FileKind
{
    Missing,

    /// <summary>A file of its own, not a link to one.</summary>
    Regular,

    /// <summary>A folder, a link, a pipe, a device or a socket: opening one may block, never end, or touch another file.</summary>
    Other,
}

/// <summary>Tells a plain file from everything else that can stand at its name.</summary>
public static unsafe class FileKinds
{
    private const int CurrentFolder = -100;
    private const int DoNotFollowLinks = 0x100;
    private const int ThisFile = 0x1000;
    private const uint WantsType = 0x1;
    private const int AnswerBytes = 256;
    private const int ModeOffset = 28;
    private const int TypeBits = 0xF000;
    private const int RegularType = 0x8000;
    private const int NoSuchFile = 2;
    private const int NotAFolder = 20;

    public static FileKind Of(string path)
    {
        if (OperatingSystem.IsLinux())
        {
            // The layout of this call's answer is the same on every processor, unlike the older stat's.
            var answer = stackalloc byte[AnswerBytes];
            if (LibC.StatX(CurrentFolder, path, DoNotFollowLinks, WantsType, answer) == 0)
                return KindIn(answer);

            // What cannot even be looked at cannot be used as a file either.
            return Marshal.GetLastPInvokeError() is NoSuchFile or NotAFolder ? FileKind.Missing : FileKind.Other;
        }

        // Elsewhere a pipe or a device seldom stands among a user's files; links and folders do.
        var entry = new FileInfo(path);
        if (entry.LinkTarget is not null || Directory.Exists(path))
            return FileKind.Other;
        return entry.Exists ? FileKind.Regular : FileKind.Missing;
    }

    /// <summary>What an open file is: whatever it was opened through, this is what reading it would reach.</summary>
    public static FileKind Of(SafeFileHandle file)
    {
        var answer = stackalloc byte[AnswerBytes];
        return LibC.StatX(file, "", ThisFile, WantsType, answer) == 0 ? KindIn(answer) : FileKind.Other;
    }

    private static FileKind KindIn(byte* answer)
    {
        var mode = *(ushort*)(answer + ModeOffset);
        return (mode & TypeBits) == RegularType ? FileKind.Regular : FileKind.Other;
    }
}
