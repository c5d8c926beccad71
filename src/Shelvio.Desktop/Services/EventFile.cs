using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Shelvio.Desktop.Files;

namespace Shelvio.Desktop.Services;

/// <summary>A bounded file of events, one JSON object a line.</summary>
public sealed class EventFile(string path, TimeProvider clock)
{
    private static readonly JsonSerializerOptions Format = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly BoundedFile file = new(path);

    /// <exception cref="IOException">The event was not written.</exception>
    public void Append(string name, object parameters)
    {
        var line = JsonSerializer.Serialize(new { time = clock.GetUtcNow(), @event = name, @params = parameters }, Format);
        if (!file.TryAppendLine(line))
            throw new IOException($"Could not write the event {name} to {path}.");
    }
}
