using System.Text.Json;
using System.Text.Json.Serialization;

namespace Shelvio.Game.Data;

/// <summary>Reads a value that the content writes as a list of so many numbers.</summary>
internal abstract class NumberListReader<T>(int count, Func<float[], T> make) : JsonConverter<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<float[]>(ref reader, options) is { } numbers && numbers.Length == count
            ? make(numbers)
            : throw new JsonException($"Expected a list of {count} numbers.");

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        throw new NotSupportedException();
}
