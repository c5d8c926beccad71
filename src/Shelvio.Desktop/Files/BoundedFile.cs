using System.Text;

namespace Shelvio.Desktop.Files;

/// <summary>A file of lines that never outgrows its limit: when full it becomes "name.old.ext" and starts again.</summary>
public sealed class BoundedFile(string path, int maxBytes = BoundedFile.DefaultMaxBytes)
{
    public const int DefaultMaxBytes = 1024 * 1024;

    private readonly Lock gate = new();

    /// <summary>Safe on any thread. False when the line is lost: the disk refused it, or it alone is over the limit.</summary>
    public bool TryAppendLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        if (bytes.Length > maxBytes)
            return false;

        lock (gate)
        {
            try
            {
                // Through a link the lines would land in some other file, and a pipe would hold the game up.
                if (FileKinds.Of(path) == FileKind.Other)
                    SetAside.Move(path);
                if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > maxBytes)
                    file.MoveTo(Path.ChangeExtension(path, ".old" + file.Extension), overwrite: true);
                File.AppendAllBytes(path, bytes);
                return true;
            }
            catch (Exception error) when (FileErrors.Covers(error))
            {
                return false;
            }
        }
    }
}
