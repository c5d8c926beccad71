/*
 * Splits score and recipe files into statements and reads their options as text or numbers.
 * ReadAll yields them lazily, skipping blank lines and those that start with "#". Each statement
 * remembers its file name and line number, which Error puts in front of problems found here or by
 * callers.
 */
using System.Globalization;

namespace Shelvio.Tools.Sound;

/// <summary>One line of a score or recipe: a keyword, plain words and name=value options.</summary>
internal sealed class Statement
{
    private readonly string place;
    private readonly Dictionary<string, string> options = [];

    /// <summary>
    /// The line must hold at least one token, which ReadAll ensures by dropping blank lines first.
    /// </summary>
    private Statement(string place, string line)
    {
        this.place = place;
        var tokens = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Keyword = tokens[0];
        Words = [.. tokens.Skip(1).Where(token => !token.Contains('='))];
        // Only the first "=" splits, so a=b=c sets a to "b=c". A repeated option keeps its last
        // value.
        foreach (var pair in tokens.Where(token => token.Contains('=')).Select(token => token.Split('=', 2)))
        {
            options[pair[0]] = pair[1];
        }
    }

    public string Keyword { get; }

    public IReadOnlyList<string> Words { get; }

    public string Name => Words.Count > 0 ? Words[0] : throw Error($"'{Keyword}' needs a name");

    /// <summary>
    /// Lines are numbered before any are dropped, so that error messages match the file.
    /// </summary>
    public static IEnumerable<Statement> ReadAll(string path) => File.ReadLines(path)
        .Select((line, index) => (Text: line.Trim(), Number: index + 1))
        .Where(line => line.Text.Length > 0 && line.Text[0] != '#')
        .Select(line => new Statement($"{Path.GetFileName(path)}:{line.Number}", line.Text));

    public string? Text(string option) => options.GetValueOrDefault(option);

    public float Number(string option) => OptionalNumber(option) ?? throw Error($"'{Keyword}' needs {option}=");

    public float Number(string option, float fallback) => OptionalNumber(option) ?? fallback;

    /// <summary>
    /// Null means the option is absent, which lets callers choose a fallback; a malformed number
    /// throws even where there is one. The invariant culture reads 0.5 alike on every machine.
    /// </summary>
    public float? OptionalNumber(string option) => Text(option) switch
    {
        null => null,
        var text when float.TryParse(text, CultureInfo.InvariantCulture, out var number) => number,
        var text => throw Error($"'{text}' is not a number"),
    };

    public BakeException Error(string problem) => new($"{place}: {problem}.");
}
