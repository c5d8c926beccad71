using System.Text.Json;

namespace Shelvio.Engine.Text;

/// <summary>The run's languages and their tables of texts.</summary>
public sealed class Localisation
{
    private const string DefaultCode = "en";

    private readonly OrderedDictionary<string, Language> languages = [];
    private Language? current;
    private int version;

    /// <summary>The names of the available languages, in the order they were registered.</summary>
    public static IReadOnlyList<string> Languages => State.languages.Keys;

    /// <summary>One of <see cref="Languages"/>: the first until another is set, and empty while there is none.</summary>
    public static string CurrentLanguage
    {
        get => State.current?.Name ?? "";
        set => State.SwitchTo(State.languages.GetValueOrDefault(value)
            ?? throw new ArgumentException($"The language {value} is not available.", nameof(value)));
    }

    public static string CurrentCode => State.current?.Code ?? DefaultCode;

    /// <summary>Grows whenever the current language changes.</summary>
    public static int Version => State.version;

    private static Localisation State => Runtime.Current.Get<Localisation>();

    /// <summary>Offers a language such as "German", "de", provided that the content has its table.</summary>
    public static void Register(string name, string code)
    {
        var path = Assets.PathOf($"text/{name}.json");
        if (!File.Exists(path))
            return;

        var words = Assets.PathOf($"text/{name}.words.txt");
        State.languages.TryAdd(name, new Language(name, code, new(() => ReadTable(path)), new(() => ReadWords(words))));
        State.SwitchTo(State.current ?? State.languages[name]);
    }

    /// <summary>The code of an available language; null for any other name.</summary>
    public static string? CodeOf(string language) => State.languages.GetValueOrDefault(language)?.Code;

    /// <summary>The words of the language with this code that lines must not split; none for an unknown code.</summary>
    public static IReadOnlyCollection<string> WholeWordsOf(string code) =>
        State.languages.Values.FirstOrDefault(language => language.Code == code)?.WholeWords.Value ?? [];

    /// <summary>The text in the current language; null when it is absent or empty.</summary>
    public static string? Translate(string? key) => Translate(key, CurrentLanguage);

    /// <summary>The text in the language of that name; null when it is absent or empty.</summary>
    public static string? Translate(string? key, string language) =>
        key is not null && State.languages.GetValueOrDefault(language)?.Table.Value.GetValueOrDefault(key) is { Length: > 0 } text
            ? text
            : null;

    private static Dictionary<string, string?> ReadTable(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllText(path)) ?? [];
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"The texts in {path} cannot be read: {exception.Message}");
            return [];
        }
    }

    /// <summary>One word on a line; a language without the file has none.</summary>
    private static string[] ReadWords(string path)
    {
        try
        {
            return File.Exists(path) ? [.. File.ReadAllLines(path).Select(line => line.Trim()).Where(line => line.Length > 0)] : [];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The words in {path} cannot be read: {exception.Message}");
            return [];
        }
    }

    private void SwitchTo(Language language)
    {
        if (language == current)
            return;
        current = language;
        version++;
    }

    private sealed record Language(
        string Name, string Code, Lazy<Dictionary<string, string?>> Table, Lazy<string[]> WholeWords);
}
