using System.Globalization;
using System.Text;
using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Shelvio.Engine.Text;

/// <summary>A rich text turned into clusters of glyphs. It holds for every font size and every box.</summary>
internal sealed class ShapedText
{
    /// <summary>The height of a line in ems: the same in every script, so that boxes fit every language alike.</summary>
    public const float LineHeight = 1.2f;

    private const char Virama = '\u094D';
    private const char ZeroWidthJoiner = '\u200D';

    private readonly RichText text;
    private readonly string language;
    private readonly IReadOnlyCollection<string> wholeWords;
    private HashSet<int>? breaks;

    /// <param name="wholeWords">Words that a line may begin or end with, but never split.</param>
    public ShapedText(
        RichText text, string language, float spriteScale, Func<string, Sprite?> findSprite, IReadOnlyCollection<string>? wholeWords = null)
    {
        this.text = text;
        this.language = language;
        this.wholeWords = wholeWords ?? [];
        using var buffer = new Buffer();
        for (var at = 0; at < text.Plain.Length;)
        {
            if (text.SpriteAt(at) is { } name)
                AddSprite(at++, name, findSprite(name), spriteScale);
            else if (text.Plain[at] == '\n')
                AddLineFeed(at++);
            else
                at = AddRun(buffer, at);
        }
    }

    public List<Cluster> Clusters { get; } = [];

    /// <summary>The text without its tags; a sprite stands in it as <see cref="RichText.SpriteMark"/>.</summary>
    public string Plain => text.Plain;

    public List<string> MissingSprites { get; } = [];

    public HashSet<FontFamily> MissingFonts { get; } = [];

    public bool HasMissingGlyphs { get; private set; }

    /// <summary>The first question is the costly one, so only a line that must wrap asks it.</summary>
    public bool MayBreakBefore(int cluster) => (breaks ??= LineBreaks.In(text.Plain, wholeWords)).Contains(Clusters[cluster].Start);

    /// <summary>The number of clusters that are whole once so many units of the source have been typed.</summary>
    public int ClustersWithin(int sourceLength)
    {
        var typed = text.PlainLengthWithin(sourceLength);
        return typed == text.Plain.Length ? Clusters.Count : Clusters.FindLastIndex(cluster => cluster.Start <= typed);
    }

    private void AddLineFeed(int at) => Clusters.Add(new Cluster
    {
        Start = at,
        Style = text.StyleAt(at),
        Height = LineHeight * text.StyleAt(at).Scale,
        IsBlank = true,
        IsLineFeed = true,
    });

    private void AddSprite(int at, string name, Sprite? sprite, float spriteScale)
    {
        var style = text.StyleAt(at);
        var height = spriteScale * style.Scale;
        if (sprite is null)
            MissingSprites.Add(name);

        Clusters.Add(new Cluster
        {
            Start = at,
            Style = style,
            Sprite = sprite,
            Width = sprite is null ? 0 : height * sprite.Size.X / sprite.Size.Y,
            Height = height,
            IsBlank = sprite is null,
        });
    }

    /// <summary>Shapes the longest stretch in one face and one style, and returns its end.</summary>
    private int AddRun(Buffer buffer, int start)
    {
        var face = FaceAt(start, null);
        var end = start;
        do
            end += Rune.GetRuneAt(text.Plain, end).Utf16SequenceLength;
        while (end < text.Plain.Length && text.Plain[end] is not ('\n' or RichText.SpriteMark)
            && text.StyleAt(end) == text.StyleAt(start) && FaceAt(end, face) == face);

        buffer.ClearContents();
        buffer.AddUtf16(text.Plain, start, end - start);
        buffer.Direction = Direction.LeftToRight;
        buffer.Language = new Language(language);
        buffer.GuessSegmentProperties();
        face.Shaper.Shape(buffer);
        AddGlyphs(buffer, face, text.StyleAt(start));
        return end;
    }

    private void AddGlyphs(Buffer buffer, FontFace face, TextStyle style)
    {
        var glyphs = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var unit = style.Scale / FontFace.ShapingUnits;
        Cluster? cluster = null;
        for (var i = 0; i < glyphs.Length; i++)
        {
            var start = (int)glyphs[i].Cluster;
            if (cluster is null || (start != cluster.Start && !ContinuesConjunct(start)))
            {
                Clusters.Add(cluster = new Cluster
                {
                    Start = start,
                    Style = style,
                    Face = face,
                    Height = LineHeight * style.Scale,
                    IsBlank = char.IsWhiteSpace(text.Plain[start]),
                });
            }

            var offset = new Vector2(cluster.Width + positions[i].XOffset * unit, positions[i].YOffset * unit);
            cluster.Glyphs.Add(((ushort)glyphs[i].Codepoint, offset));
            cluster.Width += positions[i].XAdvance * unit;
            HasMissingGlyphs |= glyphs[i].Codepoint == 0;
        }
    }

    // The shaper counts a half consonant as a cluster of its own, though alone it looks like a broken letter.
    private bool ContinuesConjunct(int at) => at > 0 && text.Plain[at - 1] == Virama;

    private FontFace FaceAt(int at, FontFace? previous)
    {
        var rune = Rune.GetRuneAt(text.Plain, at);
        var isMark = rune.Value == ZeroWidthJoiner || Rune.GetUnicodeCategory(rune) == UnicodeCategory.NonSpacingMark;
        if (isMark && previous is not null)
            return previous;

        var family = FontFamily.For(rune.Value, language);
        if (!SystemFonts.IsInstalled(family))
            MissingFonts.Add(family);
        return SystemFonts.FaceFor(rune.Value, language);
    }
}
