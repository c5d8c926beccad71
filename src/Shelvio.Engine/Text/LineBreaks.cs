using System.Globalization;
using ICU4N.Text;

namespace Shelvio.Engine.Text;

/// <summary>Where each script lets a line end.</summary>
internal static class LineBreaks
{
    private static readonly Lazy<BreakIterator> Rules = new(() => BreakIterator.GetLineInstance(CultureInfo.InvariantCulture));

    /// <summary>The places in the text at which a new line may begin.</summary>
    public static HashSet<int> In(string text)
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

        return breaks;
    }

    private static bool IsHangul(char character) => character is >= '\uAC00' and <= '\uD7A3';
}
