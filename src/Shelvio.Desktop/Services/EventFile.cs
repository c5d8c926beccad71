using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Shelvio.Desktop.Files;
using Shelvio.Engine.Platform;

namespace Shelvio.Desktop.Services;

/// <summary>
/// A bounded file of events, one JSON object a line. Lines the disk refuses wait, and go first with the next event; a
/// failing file is reported once, like a failing save.
/// </summary>
public sealed class EventFile(string path, TimeProvider clock, ILogSink log)
{
    /// <summary>Enough for a long while without a disk, and little memory.</summary>
    public const int MostWaiting = 1000;

    private static readonly JsonSerializerOptions Format = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly BoundedFile file = new(path, setAside: note => log.Write(LogLevel.Warning, note));
    private readonly Queue<string> waiting = new();
    private readonly Lock gate = new();
    private bool isFailing;

    /// <summary>Pays ahead for making the first lines, which would cost a frame of the start. Any thread may call it.</summary>
    public static void Prepare() =>
        Line(default, "", new Dictionary<string, object> { ["text"] = "", ["whole"] = 0, ["long"] = 0L, ["real"] = 0.0, ["single"] = 0f });

    public void Append(string name, object parameters)
    {
        var line = Line(clock.GetUtcNow(), name, parameters);
        if (Encoding.UTF8.GetByteCount(line) >= BoundedFile.DefaultMaxBytes)
        {
            log.Write(LogLevel.Warning, $"The event {name} is too large for {Path.GetFileName(path)}, and was dropped.");
            return;
        }

        lock (gate)
        {
            if (waiting.Count == MostWaiting)
                waiting.Dequeue();
            waiting.Enqueue(line);
            WriteWaiting();
        }
    }

    private static string Line(DateTimeOffset time, string name, object parameters) =>
        JsonSerializer.Serialize(new { time, @event = name, @params = parameters }, Format);

    /// <summary>Tries once more to write what waits, as at quit, when the folder that had gone has been made again.</summary>
    public void Retry()
    {
        lock (gate)
            WriteWaiting();
    }

    private void WriteWaiting()
    {
        while (waiting.TryPeek(out var next) && file.TryAppendLine(next))
            waiting.Dequeue();
        Report(error: waiting.Count > 0);
    }

    private void Report(bool error)
    {
        if (error == isFailing)
            return;
        isFailing = error;
        log.Write(
            error ? LogLevel.Error : LogLevel.Info,
            error ? $"Could not write {Path.GetFileName(path)}, and will keep trying." : $"Wrote {Path.GetFileName(path)} again.");
    }
}
