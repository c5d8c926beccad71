namespace Shelvio.Engine.Text;

/// <summary>Aligns the lines of a block in a rectangle.</summary>
internal static class GlyphPlacer
{
    /// <summary>Half the height of a capital, in ems: capitals and sprites are centred on the middle of their line.</summary>
    private const float BaselineDrop = 0.36f;

    /// <summary>A quad for each visible one among the first <paramref name="count"/> clusters.</summary>
    public static List<GlyphQuad> Place(
        TextBlock block, int count, Rect area, HorizontalAlignment horizontal, VerticalAlignment vertical)
    {
        var quads = new List<GlyphQuad>(count);
        var em = block.FontSize;
        var top = area.Max.Y - (area.Height - block.Size.Y) * ShareBefore(vertical);
        foreach (var line in block.Lines)
        {
            var clusters = block.Text.Clusters[line.Start..line.End];
            var left = area.X + (area.Width - line.Width * em) * ShareBefore(horizontal);
            var right = left + line.Width * em;
            var middle = top - line.Height * em / 2;
            var baseline = middle - BaselineDrop * em * clusters.Max(cluster => cluster.Style.Scale);
            var pen = left;
            foreach (var cluster in clusters.Take(count - line.Start))
            {
                var size = new Vector2(cluster.Width, cluster.Height) * em;
                if (!cluster.IsBlank && size.X > 0)
                {
                    var box = new Rect(new Vector2(pen, middle - size.Y / 2), size);
                    quads.Add(new GlyphQuad(cluster, box) { Baseline = baseline, LineLeft = left, LineRight = right });
                }

                pen += size.X;
            }

            top -= (line.Height + block.LineGap) * em;
        }

        return quads;
    }

    private static float ShareBefore(HorizontalAlignment alignment) =>
        alignment switch { HorizontalAlignment.Left => 0, HorizontalAlignment.Center => 0.5f, _ => 1 };

    private static float ShareBefore(VerticalAlignment alignment) =>
        alignment switch { VerticalAlignment.Top => 0, VerticalAlignment.Middle => 0.5f, _ => 1 };
}
