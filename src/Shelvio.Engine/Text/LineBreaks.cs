using System.Globalization;
using ICU4N.Text;

namespace Shelvio.Engine.Text;

/// <summary>Where each script lets a line end.</summary>
internal static class LineBreaks
{
    private static readonly Lazy<BreakIterator> Rules = new(() => BreakIterator.GetLineInstance(CultureInfo.InvariantCulture));

    /// <summary>
    /// The places in the text at which a new line may begin. Each of <paramref name="wholeWords"/> found in the text is
    /// kept on one line and may begin or end one, for words the rules do not know, such as names and borrowed words.
    /// </summary>
    public static HashSet<int> In(string text, IReadOnlyCollection<string> wholeWords)
    {
        var breaks = new HashSet<int>();
        lock (Rules)
        {
            var rules = Rules.Value;
            rules.SetText(text);
            for (var at = rules.Next(); at != BreakIterator.Done && at < text.Length; at = rules.Next())
            {
                // The rules allow a break between any two Korean syllables, but short texts read better with whole words.
                if (!IsHangul(text[at]) || !(char.IsLetterOrDigit(text[at - 1]) || text[at - 1] == RichText.SpriteMark))
                    breaks.Add(at);
            }
        }

        KeepWhole(text, wholeWords, breaks);
        return breaks;
    }

    private static void KeepWhole(string text, IReadOnlyCollection<string> wholeWords, HashSet<int> breaks)
    {
        var found = new List<(int Start, int End)>();
        foreach (var word in wholeWords)
        {
            for (var at = text.IndexOf(word, StringComparison.Ordinal); at >= 0; at = text.IndexOf(word, at + word.Length, StringComparison.Ordinal))
                found.Add((at, at + word.Length));
        }

        foreach (var (start, end) in found)
        {
            if (start > 0 && BeginsSyllable(text[start]) && IsThai(text[start - 1]) && !IsLeadingVowel(text[start - 1]))
                breaks.Add(start);
            if (end < text.Length && BeginsSyllable(text[end]) && IsThai(text[end - 1]) && !IsSilenced(text, end))
                breaks.Add(end);
        }

        // Inside a longer word, the ends of a shorter one are no place to break.
        foreach (var (start, end) in found)
            breaks.RemoveWhere(at => at > start && at < end);
    }

    private static bool IsHangul(char character) => character is >= '\uAC00' and <= '\uD7A3';

    private static bool IsThai(char character) => character is >= '\u0E01' and <= '\u0E5B';

    /// <summary>A consonant or a vowel written before its consonant: a letter after which no mark of the last one can come.</summary>
    private static bool BeginsSyllable(char character) => character is >= '\u0E01' and <= '\u0E2E' || IsLeadingVowel(character);

    /// <summary>A consonant under the silencing mark still belongs to the syllable before it.</summary>
    private static bool IsSilenced(string text, int at) => at + 1 < text.Length && text[at + 1] == '\u0E4C';

    private static bool IsLeadingVowel(char character) => character is >= '\u0E40' and <= '\u0E44';
}
