using System.Diagnostics.CodeAnalysis;

namespace Shelvio.Engine.Text;

/// <summary>
/// Rich text in its object's rectangle. It knows the tags sprite, color, size, b and i. Nothing is laid out until the
/// label is drawn or measured.
/// </summary>
public sealed class Label : Graphic
{
    private readonly TextLayout layout = new();
    private readonly TextBitmap bitmap = new();
    private (TextBlock Block, int Typed, Rect Area, HorizontalAlignment, VerticalAlignment) placedFor;
    private List<GlyphQuad>? quads;

    /// <summary>Raised between layout and drawing with fresh quads to move. See <see cref="Refresh"/>.</summary>
    public event Action<IReadOnlyList<GlyphQuad>>? LaidOut;

    /// <summary>What the label says. Setting it lets go of the <see cref="Key"/>.</summary>
    [AllowNull]
    public string Text
    {
        get => Key is null ? field : Localisation.Translate(Key) ?? Key;
        set => (field, Key) = (value ?? "", null);
    } = "";

    /// <summary>Makes the label say this key's text in the current language, or else the key itself.</summary>
    public string? Key { get; set; }

    /// <summary>
    /// The whole of a text that is being typed out. While <see cref="Text"/> is its beginning, the label is laid out and
    /// measured as the whole, and shows the characters that are complete so far.
    /// </summary>
    public string? LayoutText { get; set; }

    /// <summary>The name or code of the text's language, where that is not the current one.</summary>
    public string? LanguageHint { get; set; }

    /// <summary>In local units; a line is 1.2 times as high.</summary>
    public float FontSize { get; set; } = 40;

    /// <summary>A text that does not fit shrinks down to this size; at 0 it keeps its <see cref="FontSize"/>.</summary>
    public float MinFontSize { get; set; }

    public bool Wrap { get; set; }

    /// <summary>Wraps into lines of about equal length, so that no word is left alone on the last.</summary>
    public bool EvensLines { get; set; }

    public HorizontalAlignment HorizontalAlignment { get; set; } = HorizontalAlignment.Center;

    public VerticalAlignment VerticalAlignment { get; set; } = VerticalAlignment.Middle;

    /// <summary>A factor on the distance from line to line.</summary>
    public float LineSpacing { get; set; } = 1;

    /// <summary>The height of an inline sprite as a multiple of the font size. Above 1.2 it makes its line higher.</summary>
    public float SpriteScale { get; set; } = ShapedText.LineHeight;

    public Color OutlineColor { get; set; } = new(0, 0, 0);

    /// <summary>How far the outline reaches beyond the letters, in local units. It shrinks along with the text.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>The room the text takes at its full <see cref="FontSize"/>; if it wraps, then at the present width.</summary>
    public Vector2 PreferredSize => layout.AtFullSize(Shaped, Box).Size;

    /// <summary>Even at the smallest size allowed, the text leaves its rectangle or has to split a word.</summary>
    public bool Overflows => !Fitted.Fits;

    public float FittedFontSize => Fitted.FontSize;

    /// <summary>The text of each line as it is laid out now, without tags, a sprite standing as U+FFFC.</summary>
    public IReadOnlyList<string> Lines => [.. Fitted.Lines.Select(line => Fitted.Text.Plain[StartOf(line.Start)..StartOf(line.End)])];

    public bool HasMissingGlyphs => Shaped.HasMissingGlyphs;

    /// <summary>The names in sprite tags for which <see cref="InlineSprites"/> has no picture.</summary>
    public IReadOnlyList<string> MissingSprites => Shaped.MissingSprites;

    /// <summary>The visible characters as they would be drawn now.</summary>
    public IReadOnlyList<GlyphQuad> Quads => Place();

    private ShapedText Shaped => layout.Shape(
        LayoutText is { } whole && whole.StartsWith(Text, StringComparison.Ordinal) ? whole : Text,
        LanguageHint is { Length: > 0 } hint ? Localisation.CodeOf(hint) ?? hint : Localisation.CurrentCode,
        SpriteScale);

    private TextBox Box => new(Owner.Size, FontSize, MinFontSize, Wrap, LineSpacing, EvensLines);

    private TextBlock Fitted => layout.Fitted(Shaped, Box);

    /// <summary>Has the characters placed anew, and <see cref="LaidOut"/> raised, before the next draw.</summary>
    public void Refresh() => quads = null;

    protected internal override void Draw(Painter painter, in DrawState state)
    {
        if (Alpha <= 0 || FontSize <= 0)
            return;

        var placed = Place();
        var fontSize = placedFor.Block.FontSize;
        var ink = new TextInk(Color.WithAlpha(1), OutlineColor, OutlineWidth * fontSize / FontSize);
        bitmap.Draw(painter, state.Tinted(Color.White.WithAlpha(Alpha)), placed, fontSize, ink);
    }

    protected override void OnDestroyed() => bitmap.Dispose();

    private int StartOf(int cluster) => cluster < Fitted.Text.Clusters.Count ? Fitted.Text.Clusters[cluster].Start : Fitted.Text.Plain.Length;

    private List<GlyphQuad> Place()
    {
        var wanted = (Block: Fitted, Typed: Text.Length, Area: Owner.Rect, HorizontalAlignment, VerticalAlignment);
        if (quads is not null && wanted == placedFor)
            return quads;

        var count = wanted.Block.Text.ClustersWithin(wanted.Typed);
        var placed = GlyphPlacer.Place(wanted.Block, count, wanted.Area, HorizontalAlignment, VerticalAlignment);
        (quads, placedFor) = (placed, wanted);
        LaidOut?.Invoke(placed);
        return placed;
    }
}
