using System.Globalization;
using Shelvio.Engine.Platform;

namespace Shelvio.Desktop.Files;

/// <summary>Writes every line to a bounded file, and warnings and errors to the terminal as well.</summary>
public sealed class GameLog(string path, TimeProvider clock, TextWriter terminal) : ILogSink
{
    public const string FileName = "game.log";

    private readonly BoundedFile file = new(path);

    public void Write(LogLevel level, string message)
    {
        var time = clock.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        file.TryAppendLine($"{time} [{level}] {message}");
        if (level >= LogLevel.Warning)
            terminal.WriteLine($"[{level}] {message}");
    }
}
