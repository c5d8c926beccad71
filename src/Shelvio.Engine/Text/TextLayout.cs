/*
 * Keeps a label's shaping, full-size lines and fitted lines between calls. The text from Shape is
 * handed to AtFullSize or Fitted, and Fitted builds on the full-size block.
 */
namespace Shelvio.Engine.Text;

/// <summary>A label's shaped text and its lines, each worked out again only when what it depends on has changed.</summary>
internal sealed class TextLayout
{
    private (string Source, string Language, float SpriteScale, Func<string, Sprite?> Sprites) shapedFrom;
    private ShapedText? shaped;
    private TextBox wrappedIn;
    private TextBlock? fullSize;
    private TextBlock? fitted;

    public ShapedText Shape(string source, string language, float spriteScale)
    {
        // The sprite resolver is part of the key, so swapping it reshapes the text even when the
        // source stays the same.
        var from = (source, language, spriteScale, InlineSprites.Resolver);
        if (shaped is not null && from == shapedFrom)
            return shaped;

        shaped = new ShapedText(new RichText(source), language, spriteScale, from.Resolver, Localisation.WholeWordsOf(language));
        shapedFrom = from;
        foreach (var family in shaped.MissingFonts)
            Runtime.Current.Get<MissingFontWarnings>().Report(family);
        return shaped;
    }

    public TextBlock AtFullSize(ShapedText text, TextBox box)
    {
        if (fullSize is null || fullSize.Text != text || wrappedIn != box)
            (fullSize, fitted, wrappedIn) = (TextBlock.AtFullSize(text, box), null, box);
        return fullSize;
    }

    public TextBlock Fitted(ShapedText text, TextBox box)
    {
        // Must come first: it clears the fitted block when text or box has changed, so the reuse
        // below cannot return an outdated one.
        var block = AtFullSize(text, box);
        return fitted ??= block.ShrunkToFit(box).Evened(box);
    }
}
