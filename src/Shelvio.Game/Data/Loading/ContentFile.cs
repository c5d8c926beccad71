/*
 * Turns a content file into typed data, and every fault it finds into a ContentException with the
 * file's name and the entry. Read parses the text, looks for nulls and then deserialises, each
 * step relying on the one before. The loaders then use the Require methods for rules that JSON
 * types cannot express, such as names that must exist elsewhere.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Shelvio.Game.Data;

/// <summary>A JSON file of the content folder, such as "data/recipes.json": reads it strictly and words its faults.</summary>
public sealed class ContentFile(string name)
{
    /// <summary>
    /// Fields must be included because the data classes keep their values in public fields, not
    /// properties.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectRequiredConstructorParameters = true,
        AllowDuplicateProperties = false,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false), new SpriteByName() },
    };

    /// <summary>Refuses bad JSON, nulls, and missing, repeated or unknown fields. Pictures are written by name.</summary>
    public T Read<T>()
    {
        using var document = Parse();
        var root = document.RootElement;
        // Nulls are sought first, since the deserialiser would let them into reference types. This
        // also covers a null root, which is why the result below can be taken as not null.
        if (JsonPaths.FirstNull(root) is { } path)
            throw Fault(JsonPaths.Describe(root, path), "is null");

        try
        {
            return root.Deserialize<T>(Options)!;
        }
        catch (JsonException exception)
        {
            // The exception's path is matched against the parsed document, to add the name of the
            // entry it lies in.
            throw Fault(JsonPaths.Describe(root, exception.Path ?? "$"), WithoutPosition(exception));
        }
    }

    public ContentException Fault(string entry, string problem) => new(name, entry, problem);

    public void Require(bool holds, string entry, string problem)
    {
        if (!holds)
            throw Fault(entry, problem);
    }

    /// <summary>Refuses an empty or a repeated name among entries of one kind.</summary>
    public void RequireDistinct(string kind, IEnumerable<string> names)
    {
        var seen = new HashSet<string>();
        foreach (var each in names)
        {
            // All names before this one were distinct, so the count gives its place: after two
            // good names, a blank one is reported as number 3.
            Require(!string.IsNullOrWhiteSpace(each), $"{kind} {seen.Count + 1}", "has no name");
            Require(seen.Add(each), $"{kind} \"{each}\"", "is listed twice");
        }
    }

    /// <summary>Refuses an entry that refers to something of a kind by a name that does not exist.</summary>
    public void RequireKnown(string entry, string kind, IEnumerable<string> references, Func<string, bool> exists)
    {
        // Only the first unknown name is reported; an empty list passes.
        if (references.FirstOrDefault(reference => !exists(reference)) is { } unknown)
            throw Fault(entry, $"there is no {kind} \"{unknown}\"");
    }

    /// <summary>
    /// Keeps what stands before the position: "Bad value. Path: $.a" becomes "Bad value.".
    /// </summary>
    private static string WithoutPosition(JsonException exception) =>
        exception.Message.Split([" Path: ", " LineNumber: "], default)[0];

    private JsonDocument Parse()
    {
        try
        {
            return JsonDocument.Parse(File.ReadAllText(Assets.PathOf(name)));
        }
        catch (JsonException exception)
        {
            throw Fault($"line {exception.LineNumber + 1}", WithoutPosition(exception));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw Fault("the file", $"cannot be read: {exception.Message}");
        }
    }

    private sealed class SpriteByName : JsonConverter<Sprite>
    {
        /// <summary>
        /// It must be a JsonException, as Read catches only that type and turns it into a fault
        /// with the entry's path.
        /// </summary>
        public override Sprite Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Assets.FindSprite(reader.GetString()!) ?? throw new JsonException($"there is no picture \"{reader.GetString()}\"");

        public override void Write(Utf8JsonWriter writer, Sprite value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.Name);
    }
}
