using System.Text;

namespace Shelvio.Engine.Text;

/// <summary>
/// A text with its tags read. An unknown tag stays as ordinary text; half a surrogate pair, and a tag cut short by the
/// end of the text, are left out.
/// </summary>
internal sealed class RichText
{
    /// <summary>Stands in <see cref="Plain"/> for an inline sprite.</summary>
    public const char SpriteMark = '\uFFFC';

    private static readonly string[] TagOpenings = ["sprite name=", "color=", "size=", "b", "i", "/color", "/size", "/b", "/i"];

    private readonly List<(TextStyle Style, int SourceEnd, string? Sprite)> characters = [];

    public RichText(string source)
    {
        var plain = new StringBuilder(source.Length);
        var styles = new StyleStack();
        for (var at = 0; at < source.Length;)
        {
            if (source[at] == '<')
            {
                var close = source.IndexOf('>', at);
                if (close < 0 && IsUnfinishedTag(source[(at + 1)..]))
                    break;

                if (close >= 0 && ReadTag(source[(at + 1)..close], close + 1))
                {
                    at = close + 1;
                    continue;
                }
            }

            if (char.IsSurrogatePair(source, at))
            {
                Add(source[at], at + 2);
                Add(source[++at], at + 1);
            }
            else if (source[at] == '\t')
                Add(' ', at + 1);
            else if (source[at] == '\n' || !(char.IsSurrogate(source[at]) || char.IsControl(source[at])))
                Add(source[at], at + 1);
            at++;
        }

        Plain = plain.ToString();

        bool ReadTag(string tag, int sourceEnd)
        {
            if (tag.Split('"') is not ["sprite name=", var name, ""])
                return styles.Apply(tag);

            Add(SpriteMark, sourceEnd, name);
            return true;
        }

        void Add(char character, int sourceEnd, string? sprite = null)
        {
            plain.Append(character);
            characters.Add((styles.Current, sourceEnd, sprite));
        }
    }

    public string Plain { get; }

    public TextStyle StyleAt(int index) => characters[index].Style;

    public string? SpriteAt(int index) => characters[index].Sprite;

    /// <summary>How much of <see cref="Plain"/> comes from the first so many units of the source.</summary>
    public int PlainLengthWithin(int sourceLength) => characters.FindLastIndex(c => c.SourceEnd <= sourceLength) + 1;

    private static bool IsUnfinishedTag(string rest) => TagOpenings.Any(opening =>
        opening.StartsWith(rest, StringComparison.Ordinal)
        || (opening.EndsWith('=') && rest.StartsWith(opening, StringComparison.Ordinal)));
}
