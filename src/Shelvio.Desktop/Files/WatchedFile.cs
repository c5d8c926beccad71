
namespace Shelvio.Desktop.Files;

/// <summary>A file that may be edited, replaced or deleted while the game runs.</summary>
public sealed class WatchedFile(string path)
{
    private DateTime seenWriteTime;

    public string Path => path;

    /// <summary>Whether the file was written or deleted since it was last seen.</summary>
    public bool HasChanged => File.GetLastWriteTimeUtc(path) != seenWriteTime;

    public void MarkSeen() => seenWriteTime = File.GetLastWriteTimeUtc(path);

    /// <summary>The text, or null when there is no file.</summary>
    /// <exception cref="IOException">It is not a plain file, it is too large, or it cannot be read.</exception>
    public string? Read()
    {
        MarkSeen();
        return SmallFile.ReadText(path);
    }
}
