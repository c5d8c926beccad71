using System.Text;

namespace Shelvio.Desktop.Files;

/// <summary>A file of lines that never outgrows its limit: when full it becomes "name.old.ext" and starts again.</summary>
/// <param name="setAside">Told, once for each time, that something else stood at the name and was moved out of the way.</param>
public sealed class BoundedFile(string path, Action<string>? setAside = null, int maxBytes = BoundedFile.DefaultMaxBytes)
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
                var stream = OpenPlain();
                if (stream.Length + bytes.Length > maxBytes)
                {
                    stream.Dispose();
                    File.Move(path, Path.ChangeExtension(path, ".old" + Path.GetExtension(path)), overwrite: true);
                    stream = OpenPlain();
                }

                using (stream)
                    stream.Write(bytes);
                return true;
            }
            catch (Exception error) when (FileErrors.Covers(error))
            {
                return false;
            }
        }
    }

    // Through a link the lines would land in some other file, and a pipe would hold the game up.
    private FileStream OpenPlain()
    {
        try
        {
            return SmallFile.OpenToAppend(path);
        }
        catch (NotAPlainFileException)
        {
            setAside?.Invoke($"{Path.GetFileName(path)} was not a plain file ({SetAside.Move(path)}).");
            return SmallFile.OpenToAppend(path);
        }
    }
}
