using System.Text.Encodings.Web;
using System.Text.Json;

namespace Shelvio.Desktop.Files;

/// <summary>The contents of a preference file: one JSON object, key to text or integer.</summary>
/// <param name="Values">The members that are texts or integers.</param>
/// <param name="Misfits">The JSON of every other member.</param>
internal sealed record PreferenceFile(Dictionary<string, object> Values, Dictionary<string, string> Misfits)
{
    // Records are JSON texts themselves: their quotes should stay legible.
    private static readonly JsonWriterOptions Legible = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// Null when there is no plain file, or it cannot be read, or holds anything but one JSON object. A folder, a pipe or a
    /// link at the name is damage like any other: reading through it could wait forever or never end.
    /// </summary>
    public static PreferenceFile? Read(string path)
    {
        try
        {
            if (SmallFile.ReadText(path) is not { } text)
                return null;
            using var document = JsonDocument.Parse(text);
            var file = new PreferenceFile([], []);
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (member.Value.ValueKind == JsonValueKind.String)
                    file.Values[member.Name] = member.Value.GetString()!;
                else if (member.Value.ValueKind == JsonValueKind.Number && member.Value.TryGetInt32(out var number))
                    file.Values[member.Name] = number;
                else
                    file.Misfits[member.Name] = member.Value.GetRawText();
            }

            return file;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || FileErrors.Covers(error))
        {
            return null;
        }
    }

    /// <summary>Makes a new file, never following a link, and returns once the bytes are on the disk itself.</summary>
    public static void Write(string path, Dictionary<string, object> values)
    {
        using var stream = SmallFile.CreateNew(path);
        using (var writer = new Utf8JsonWriter(stream, Legible))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is int number)
                    writer.WriteNumber(key, number);
                else
                    writer.WriteString(key, (string)value);
            }

            writer.WriteEndObject();
        }

        stream.Flush(flushToDisk: true);
    }
}
