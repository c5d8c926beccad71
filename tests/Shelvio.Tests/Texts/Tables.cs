using System.Text.Json;

namespace Shelvio.Tests.Texts;

/// <summary>The files of texts, read without the game.</summary>
public static class Tables
{
    public static TheoryData<ELanguage> EveryLanguage => [.. Enum.GetValues<ELanguage>()];

    /// <summary>Fails on a key that stands twice.</summary>
    public static Dictionary<string, string> Of(ELanguage language) => JsonSerializer.Deserialize<Dictionary<string, string>>(
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "text", $"{language}.json")),
        new JsonSerializerOptions { AllowDuplicateProperties = false })!;
}
