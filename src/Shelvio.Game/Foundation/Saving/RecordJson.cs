/*
 * Serializes records with one shared set of options and reads them back so that damage shows up as
 * null, not as an exception. SingletonController writes through it and, on null, turns to the
 * backup's text. Nulls inside a stored text never reach a record's members: strings become empty,
 * and other members keep what the constructor gave them.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Shelvio.Game.Foundation;

/// <summary>Turns saved records into their stored text and back.</summary>
internal static class RecordJson
{
    /// <summary>
    /// Records keep their data in public fields, which the serializer skips by default. The relaxed
    /// encoder leaves non-Latin letters readable instead of escaping them. Metadata is cached per
    /// options object, so Prepare helps only because all calls share this one.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new NullAsEmptyText() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepCollectionsOnNull } },
    };

    public static string Write<D>(D record)
        where D : ControllerCachedData => JsonSerializer.Serialize(record, Options);

    /// <summary>Pays ahead for the first write and read of every kind of record. Any thread may call it.</summary>
    public static void Prepare()
    {
        // Each concrete record needs a public parameterless constructor, or CreateInstance throws
        // here.
        var kinds = typeof(ControllerCachedData).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ControllerCachedData)) && !type.IsAbstract);
        foreach (var kind in kinds)
            JsonSerializer.Deserialize(JsonSerializer.Serialize(Activator.CreateInstance(kind), kind, Options), kind, Options);
    }

    /// <summary>Null when the text is not a sound record.</summary>
    public static D? Read<D>(string text)
        where D : ControllerCachedData
    {
        try
        {
            // The text null parses without error but yields no record, so it counts as damaged
            // too.
            return JsonSerializer.Deserialize<D>(text, Options) is { } record && record.IsSound() ? record : null;
        }
        catch (JsonException)
        {
            // Covers malformed or cut-off text and values of the wrong type; other exceptions pass
            // through.
            return null;
        }
    }

    private static void KeepCollectionsOnNull(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            // A member without a setter has nothing to wrap.
            if (member.Set is not { } set)
                continue;
            member.Set = (record, value) =>
            {
                // Skipping the call leaves a list made by the constructor in place, so code can
                // use it without a null check.
                if (value is not null)
                    set(record, value);
            };
        }
    }

    private sealed class NullAsEmptyText : JsonConverter<string>
    {
        /// <summary>
        /// Without this the serializer would handle null itself and never ask Read.
        /// </summary>
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetString() ?? "";

        /// <summary>
        /// A null string is written as a JSON null, which Read later turns into empty text.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }
}
