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
        if (InkBounds(sheet, size) is not { } ink)
            return null;

        var picture = Sprite.Record(ink.Size, canvas => canvas.DrawPicture(sheet, -ink.Left, -ink.Top));
        return new Cutout(new Sprite("part", new Vector2(ink.Width, ink.Height), () => picture), new Vector2(ink.Left, ink.Top));
    }

    private static SKRect? InkBounds(SKPicture sheet, Vector2 size)
    {
        using var probe = new SKBitmap((int)(size.X * ProbeScale) + 1, (int)(size.Y * ProbeScale) + 1, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(probe);
        canvas.Clear();
        canvas.Scale(ProbeScale);
        canvas.DrawPicture(sheet);

        SKRect? ink = null;
        for (var y = 0; y < probe.Height; y++)
        {
            var row = probe.GetPixelSpan().Slice(y * probe.RowBytes, probe.Width);
            if (row.IndexOfAnyExcept((byte)0) is var first and >= 0)
            {
                var line = new SKRect(first - 1, y - 1, row.LastIndexOfAnyExcept((byte)0) + 2, y + 2);
                ink = SKRect.Union(ink ?? line, line);
            }
        }
        return ink is { } found ? SKMatrix.CreateScale(1 / ProbeScale, 1 / ProbeScale).MapRect(found) : null;
    }
}

/// <summary>A part trimmed to its ink, and where its top-left corner lies on the figure.</summary>
internal sealed record Cutout(Sprite Sprite, Vector2 Corner);
