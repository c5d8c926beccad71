using System.Text.Json;

namespace Shelvio.Game.Data;

/// <summary>Finds places in a JSON document, written like "$.dishes[3].name", and names them for a person.</summary>
internal static class JsonPaths
{
    public static string? FirstNull(JsonElement root) =>
        Walk(root, "$").FirstOrDefault(place => place.Value.ValueKind == JsonValueKind.Null).Path;

    /// <summary>The path, with the first text of the innermost entry on it: for most entries that is their name.</summary>
    public static string Describe(JsonElement root, string path)
    {
        var title = Walk(root, "$")
            .Where(place => place.Value.ValueKind == JsonValueKind.Object)
            .Where(place => path.StartsWith(place.Path, StringComparison.Ordinal))
            .SelectMany(place => TextsOf(place.Value).Take(1))
            .LastOrDefault();
        return title is null ? path : $"{path} (\"{title}\")";
    }

    private static IEnumerable<string?> TextsOf(JsonElement entry) =>
        from field in entry.EnumerateObject() where field.Value.ValueKind == JsonValueKind.String select field.Value.GetString();

    private static IEnumerable<(string Path, JsonElement Value)> Walk(JsonElement value, string path)
    {
        var below = value.ValueKind switch
        {
            JsonValueKind.Object => value.EnumerateObject().SelectMany(field => Walk(field.Value, $"{path}.{field.Name}")),
            JsonValueKind.Array => value.EnumerateArray().SelectMany((item, index) => Walk(item, $"{path}[{index}]")),
            _ => [],
        };
        return below.Prepend((path, value));
    }
}
