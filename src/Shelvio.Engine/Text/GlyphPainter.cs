/*
 * Draws laid-out text in two passes: the outlines of all letters first, then the fills and
 * sprites, so that no outline covers a neighbouring letter. Both passes go through PaintGlyphs,
 * which scales glyph pictures of one fixed size to the label's font size and then applies the
 * quad's movement. Bounds has to allow for whatever the painting reaches, so a change to outlines
 * or slant concerns it too.
 */
using SkiaSharp;

namespace Shelvio.Engine.Text;

/// <summary>Paints placed characters on a canvas that is set to their label's units, y up.</summary>
internal static class GlyphPainter
{
    /// <summary>How far accents, stacked marks and slanted letters may reach out of their quad, in ems.</summary>
    private const float Overhang = 0.5f;

    /// <summary>A rectangle that holds all that <see cref="Paint"/> touches.</summary>
    public static Rect Bounds(List<GlyphQuad> quads, float fontSize, TextInk ink)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var quad in quads)
        {
            // At font size 40, scale 1 and an outline of 2, each side grows by 0.5 * 40 + 2 = 22
            // units, before the movement turns or stretches the box.
            var margin = new Vector2(Overhang * fontSize * quad.Cluster.Style.Scale + ink.OutlineWidth);
            var box = Rect.Between(quad.Resting.Min - margin, quad.Resting.Max + margin).Transformed(quad.Movement);
            min = Vector2.Min(min, box.Min);
            max = Vector2.Max(max, box.Max);
        }

        return Rect.Between(min, max);
    }

    public static void Paint(SKCanvas canvas, List<GlyphQuad> quads, float fontSize, TextInk ink)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (ink.HasOutline)
            PaintOutlines(canvas, quads, fontSize, ink, paint);

        paint.Style = SKPaintStyle.Fill;
        foreach (var quad in quads)
        {
            paint.Color = (quad.Cluster.Style.Color ?? ink.Fill).ToSkia();
            if (quad.Cluster.Sprite is { } sprite)
                PaintSprite(canvas, quad, sprite);
            else
                PaintGlyphs(canvas, quad, fontSize, paint);
        }
    }

    private static void PaintOutlines(SKCanvas canvas, List<GlyphQuad> quads, float fontSize, TextInk ink, SKPaint paint)
    {
        // A translucent outline is faded as a whole, or it would darken wherever two letters' outlines meet.
        paint.Color = ink.Outline.ToSkia();
        // The layer takes its alpha from the paint here and applies it on restoring, which is why
        // the letters inside are drawn opaque.
        var saved = ink.Outline.A < 1 ? canvas.SaveLayer(paint) : canvas.Save();
        paint.Color = ink.Outline.WithAlpha(1).ToSkia();
        paint.Style = SKPaintStyle.StrokeAndFill;
        // Letters with a fully transparent colour of their own get no outline either; those
        // without a colour do.
        foreach (var quad in quads.Where(quad => quad.Cluster.Style.Color is not { A: 0 }))
        {
            // Half of a stroke falls inside the letter, hence the doubling, and the canvas scale
            // is divided out: an outline of 2 at font size 32 gives 8, drawn at half size as 4, of
            // which 2 show outside.
            paint.StrokeWidth = 2 * ink.OutlineWidth * FontFace.PictureSize / (fontSize * quad.Cluster.Style.Scale);
            PaintGlyphs(canvas, quad, fontSize, paint);
        }

        canvas.RestoreToCount(saved);
    }

    private static void PaintGlyphs(SKCanvas canvas, GlyphQuad quad, float fontSize, SKPaint paint)
    {
        var cluster = quad.Cluster;
        var scale = fontSize * cluster.Style.Scale / FontFace.PictureSize;
        foreach (var (id, offset) in cluster.Glyphs)
        {
            if (cluster.Face?.PictureOf(id, cluster.Style) is not { } picture)
                continue;

            var origin = new Vector2(quad.Resting.X, quad.Baseline) + offset * fontSize;
            canvas.Save();
            // The picture is scaled and placed first, then moved. The negative scale flips it, as
            // pictures run y down and the canvas y up.
            canvas.Concat((new Matrix3x2(scale, 0, 0, -scale, origin.X, origin.Y) * quad.Movement).ToSkia());
            canvas.DrawText(picture, 0, 0, paint);
            canvas.Restore();
        }
    }

    private static void PaintSprite(SKCanvas canvas, GlyphQuad quad, Sprite sprite)
    {
        // Each axis is scaled by itself to fill the box, hung from its top edge; the text colour
        // has no effect.
        var scale = quad.Resting.Size / sprite.Size;
        canvas.Save();
        canvas.Concat((new Matrix3x2(scale.X, 0, 0, -scale.Y, quad.Resting.X, quad.Resting.Max.Y) * quad.Movement).ToSkia());
        canvas.DrawPicture(sprite.Picture);
        canvas.Restore();
    }
}
