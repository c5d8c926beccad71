using System.Text;

namespace Shelvio.Desktop.Files;

/// <summary>Reads the game's own small files, refusing what is not a plain file or is far larger than any it writes.</summary>
public static class SmallFile
{
    /// <summary>A real save is well under 100 KB; this leaves room for any honest file and none for a runaway one.</summary>
    public const int MaxBytes = 16 << 20;

    /// <summary>
    /// A new, empty file at the path. Whatever stood there goes first, so that a link left there is never followed to
    /// overwrite another file.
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
        switch (FileKinds.Of(path))
        {
            case FileKind.Missing:
                return null;
            case FileKind.Other:
                throw new IOException($"{Path.GetFileName(path)} is not a plain file.");
        }

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        if (stream.Length > MaxBytes)
            throw new IOException($"{Path.GetFileName(path)} is over {MaxBytes >> 20} MB.");

        var bytes = new byte[stream.Length];
        var length = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        using var reader = new StreamReader(new MemoryStream(bytes, 0, length), Encoding.UTF8);
        return reader.ReadToEnd();
    }
}
