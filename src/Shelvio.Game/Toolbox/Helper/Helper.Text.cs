using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Shelvio.Game.Toolbox;

namespace Shelvio.Game.Foundation;

// Styling, shortening, checking and parsing of text.
public static partial class Helper
{
    private const int KeptHead = 2;
    private const int KeptTail = 5;

    /// <summary>Innermost first.</summary>
    private static readonly IReadOnlyList<(ETMProStyle Style, string Tag)> StyleTags =
    [
        (ETMProStyle.Bold, "b"),
        (ETMProStyle.Italic, "i"),
        (ETMProStyle.Underline, "u"),
        (ETMProStyle.Strikethrough, "s"),
        (ETMProStyle.Subscript, "sub"),
        (ETMProStyle.Superscript, "sup"),
        (ETMProStyle.SmallCaps, "smallcaps"),
        (ETMProStyle.Uppercase, "uppercase"),
        (ETMProStyle.Lowercase, "lowercase"),
    ];

    [return: NotNullIfNotNull(nameof(text))]
    public static string? GetTMProStyleText(string? text, ETMProStyle style)
    {
        if (string.IsNullOrEmpty(text))
            return text;

        foreach (var (flag, tag) in StyleTags)
        {
            if (style.HasFlag(flag))
                text = $"<{tag}>{text}</{tag}>";
        }
        return text;
    }

    public static string GetTMPArrowSymbol() => "→";

    /// <summary>Puts dots in place of the middle: abcdefgh gives ab...defgh.</summary>
    [return: NotNullIfNotNull(nameof(input))]
    public static string? FormatSortString(string? input) =>
        input is { Length: >= KeptHead + KeptTail } ? $"{input[..KeptHead]}...{input[^KeptTail..]}" : input;

    /// <summary>The pieces of a text such as {a}{b}{c}.</summary>
    public static List<string> GetSubStats(string str) =>
        [.. str.Split("}{").Select(piece => piece.Replace("{", "").Replace("}", ""))];

    /// <summary>Whether the text is one or more ASCII letters, digits and underscores, and nothing else.</summary>
    public static bool ContainsValidCharacters(string input) =>
        input.Length > 0 && input.All(character => char.IsAsciiLetterOrDigit(character) || character == '_');

    /// <summary>Hours and minutes from one hour up, minutes and seconds below. Whole days are not shown.</summary>
    public static string TimeToShortString(TimeSpan ts) =>
        ts.ToString(ts.TotalHours >= 1 ? @"hh\:mm" : @"mm\:ss", CultureInfo.InvariantCulture);

    /// <summary>Takes a comma or a point as the decimal mark.</summary>
    public static float ParseFloat(string value) =>
        float.Parse(value.Replace(',', '.'), NumberStyles.Any, CultureInfo.InvariantCulture);

    /// <summary>False for anything but the word true.</summary>
    public static bool ParseBool(string? data)
    {
        if (!bool.TryParse(data, out var value))
            DebugCustom.LogError("Wrong Input", data);
        return value;
    }
}
