using SkiaSharp;

namespace Shelvio.Engine.Text;

/// <summary>Pays for the slow first uses of fonts, shaping and line breaking, so that no frame has to.</summary>
public static class TextWarmUp
{
    private const float FontSize = 32;

    /// <summary>Touches nothing of a running game, so any thread may call it.</summary>
    public static void Run(string languageCode)
    {
        var text = new ShapedText(new RichText($"Warm up {SampleOf(languageCode)}"), languageCode, 1, _ => null);
        var area = new Rect(0, 0, 2 * FontSize, 2 * FontSize);
        var block = TextBlock.AtFullSize(text, new TextBox(area.Size, FontSize, MinFontSize: 0, Wrap: true, LineSpacing: 1));
        var quads = GlyphPlacer.Place(block, text.Clusters.Count, area, HorizontalAlignment.Left, VerticalAlignment.Top);

        using var surface = SKSurface.Create(new SKImageInfo((int)area.Width, (int)area.Height));
        GlyphPainter.Paint(surface.Canvas, quads, FontSize, new TextInk(Color.White, Color.Red, OutlineWidth: 1));
    }

    private static string SampleOf(string languageCode) => languageCode.Split('-')[0] switch
    {
        "th" => "สวัสดีตอนเช้า",
        "hi" => "नमस्ते",
        "ja" => "料理をする",
        "ko" => "요리",
        "zh" => "料理",
        _ => "",
    };
}
