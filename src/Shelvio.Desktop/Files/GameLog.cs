/*
 * Stamps each message with the local time and appends it to the file, then repeats it without the
 * stamp on the terminal if it is a warning or worse.
 */
using System.Globalization;
using Shelvio.Engine.Platform;

namespace Shelvio.Desktop.Files;

/// <summary>Writes every line to a bounded file, and warnings and errors to the terminal as well.</summary>
public sealed class GameLog : ILogSink
{
    public const string FileName = "game.log";

    private readonly TimeProvider clock;
    private readonly TextWriter terminal;
    private readonly BoundedFile file;

    public GameLog(string path, TimeProvider clock, TextWriter terminal)
    {
        (this.clock, this.terminal) = (clock, terminal);
        file = new BoundedFile(path, setAside: note => Write(LogLevel.Warning, note));
    }

    public void Write(LogLevel level, string message)
    {
        var time = clock.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        // The result is ignored, so a line the disk refuses is lost without stopping the game, and
        // a warning still goes on to the terminal.
        file.TryAppendLine($"{time} [{level}] {message}");
        if (level >= LogLevel.Warning)
            Terminal.TryWriteLine(terminal, $"[{level}] {message}");
    }
}
