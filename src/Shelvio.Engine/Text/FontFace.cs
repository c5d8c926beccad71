using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Shelvio.Engine.Text;

/// <summary>One installed typeface, ready for shaping and drawing. Safe to share between threads.</summary>
internal sealed class FontFace
{
    /// <summary>The font size of the pictures from <see cref="PictureOf"/>.</summary>
    public const float PictureSize = 64;

    /// <summary>The steps to an em in which <see cref="Shaper"/> answers.</summary>
    public const int ShapingUnits = 2048;

    private const float ItalicSkew = -0.2f;

    private readonly SKTypeface typeface;
    private readonly ConcurrentDictionary<(ushort Glyph, bool Bold, bool Italic), SKTextBlob?> pictures = new();

    public FontFace(SKTypeface typeface)
    {
        this.typeface = typeface;
        var file = typeface.OpenStream(out var index);
        using var blob = file?.ToHarfBuzzBlob();
        using var face = new Face(blob ?? Blob.Empty, index);
        Shaper = new Font(face);
        Shaper.SetScale(ShapingUnits, ShapingUnits);
    }

    public Font Shaper { get; }

    public bool Has(int codePoint) => Shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>A single glyph with its origin on the baseline and y down.</summary>
    public SKTextBlob? PictureOf(ushort glyph, TextStyle style) =>
        pictures.GetOrAdd((glyph, style.Bold, style.Italic), static (key, typeface) =>
        {
            using var font = new SKFont(typeface, PictureSize, skewX: key.Italic ? ItalicSkew : 0)
            {
                Embolden = key.Bold,
                Subpixel = true,
                Hinting = SKFontHinting.None,
                Edging = SKFontEdging.Antialias,
            };
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun([key.Glyph], font, [SKPoint.Empty]);
            return builder.Build();
        }, typeface);
}
