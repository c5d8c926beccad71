using SkiaSharp;

namespace Shelvio.Engine.Animation;

/// <summary>One group of a rig's drawing, and the bone that moves it.</summary>
internal sealed class RigPart(int bone, Vector2 rigSize, Func<string> markup)
{
    private const float ProbeScale = 0.25f;

    private readonly Lazy<Cutout?> cutout = new(() => CutOut(Sprite.ParseSvg(markup()), rigSize));

    public int Bone => bone;

    /// <summary>Null for an empty group.</summary>
    public Cutout? Cutout => cutout.Value;

    // A part is drawn in place on the whole figure's sheet; moving that much empty bitmap about would be slow.
    private static Cutout? CutOut(SKPicture sheet, Vector2 size)
    {
        if (InkOf(sheet, size) is not var (ink, rows))
            return null;

        var picture = Sprite.Record(ink.Size, canvas => canvas.DrawPicture(sheet, -ink.Left, -ink.Top));
        var sprite = new Sprite("part", new Vector2(ink.Width, ink.Height), () => picture);
        return new Cutout(sprite, new Vector2(ink.Left, ink.Top), Reach(rows, new Vector2(ink.MidX, ink.MidY)));
    }

    /// <summary>How far from the middle of the ink's box the farthest ink lies: a round part reaches less far than the box's corners.</summary>
    private static float Reach(List<SKRect> rows, Vector2 middle)
    {
        var reach = 0f;
        foreach (var row in rows)
        {
            var x = MathF.Max(MathF.Abs(row.Left - middle.X), MathF.Abs(row.Right - middle.X));
            var y = MathF.Max(MathF.Abs(row.Top - middle.Y), MathF.Abs(row.Bottom - middle.Y));
            reach = MathF.Max(reach, new Vector2(x, y).Length());
        }
        return reach;
    }

    /// <returns>The ink's box, and each inked row's stretch, with a probe pixel to spare around them, in the sheet's units.</returns>
    private static (SKRect Ink, List<SKRect> Rows)? InkOf(SKPicture sheet, Vector2 size)
    {
        using var probe = new SKBitmap((int)(size.X * ProbeScale) + 1, (int)(size.Y * ProbeScale) + 1, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(probe);
        canvas.Clear();
        canvas.Scale(ProbeScale);
        canvas.DrawPicture(sheet);

        var toSheet = SKMatrix.CreateScale(1 / ProbeScale, 1 / ProbeScale);
        SKRect? ink = null;
        List<SKRect> rows = [];
        for (var y = 0; y < probe.Height; y++)
        {
            var row = probe.GetPixelSpan().Slice(y * probe.RowBytes, probe.Width);
            if (row.IndexOfAnyExcept((byte)0) is var first and >= 0)
            {
                var line = new SKRect(first - 1, y - 1, row.LastIndexOfAnyExcept((byte)0) + 2, y + 2);
                ink = SKRect.Union(ink ?? line, line);
                rows.Add(toSheet.MapRect(line));
            }
        }
        return ink is { } found ? (toSheet.MapRect(found), rows) : null;
    }
}

/// <summary>A part trimmed to its ink, where its top-left corner lies on the figure, and how far its ink reaches from its middle.</summary>
internal sealed record Cutout(Sprite Sprite, Vector2 Corner, float Reach);
