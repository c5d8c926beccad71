namespace Shelvio.Engine.Text;

/// <summary>A shaped text cut into lines for one font size and one width.</summary>
internal sealed class TextBlock
{
    /// <summary>The room between lines in ems, which keeps stacked Thai and Vietnamese marks off the line above.</summary>
    private const float Leading = 0.1f;

    /// <summary>Forgives rounding, so that a box of exactly the preferred size fits.</summary>
    private const float Slack = 0.01f;

    private const float ShrinkStep = 0.5f;

    private TextBlock(ShapedText text, TextBox box, float fontSize)
    {
        Text = text;
        FontSize = fontSize;
        LineGap = Leading + (box.LineSpacing - 1) * (ShapedText.LineHeight + Leading);

        var room = box.Wrap && box.Size.X > 0 ? (box.Size.X + Slack) / fontSize : float.PositiveInfinity;
        for (var start = 0; start < text.Clusters.Count; start = Lines[^1].End)
            Lines.Add(Measure(start, EndOfLine(start, room)));
        KeepLastWordCompany(room);

        if (Lines.Count > 0)
            Size = fontSize * new Vector2(Lines.Max(line => line.Width), Lines.Sum(line => line.Height + LineGap) - LineGap);
        Fits = !SplitsWord && Size.X <= box.Size.X + Slack && Size.Y <= box.Size.Y + Slack;
    }

    public ShapedText Text { get; }

    public float FontSize { get; }

    public List<TextLine> Lines { get; } = [];

    /// <summary>In ems.</summary>
    public float LineGap { get; }

    public Vector2 Size { get; }

    public bool Fits { get; }

    private bool SplitsWord { get; set; }

    /// <summary>The lines at the box's full font size, whether they fit or not.</summary>
    public static TextBlock AtFullSize(ShapedText text, TextBox box) => new(text, box, box.FontSize);

    /// <summary>The lines at the largest font size that fits, or else at the smallest allowed.</summary>
    public TextBlock ShrunkToFit(TextBox box)
    {
        if (Fits || box.MinFontSize <= 0 || box.MinFontSize >= FontSize)
            return this;

        var best = new TextBlock(Text, box, box.MinFontSize);
        for (var tooLarge = FontSize; best.Fits && tooLarge - best.FontSize > ShrinkStep;)
        {
            var tried = new TextBlock(Text, box, (best.FontSize + tooLarge) / 2);
            if (tried.Fits)
                best = tried;
            else
                tooLarge = tried.FontSize;
        }

        return best;
    }

    /// <summary>If the box asks for even lines, as many lines as these in the least width that holds them.</summary>
    public TextBlock Evened(TextBox box)
    {
        var best = this;
        while (box.Even && Fits && Lines.Count > 1)
        {
            var tried = new TextBlock(Text, box with { Size = box.Size with { X = best.Size.X - FontSize / 4 } }, FontSize);
            if (!tried.Fits || tried.Lines.Count > Lines.Count || tried.Size.X >= best.Size.X)
                break;
            best = tried;
        }

        return best;
    }

    private int EndOfLine(int start, float room)
    {
        var width = 0f;
        for (var i = start; i < Text.Clusters.Count; i++)
        {
            var cluster = Text.Clusters[i];
            if (cluster.IsLineFeed)
                return i + 1;

            width += cluster.Width;
            if (width > room && i > start && !cluster.IsBlank)
                return LastBreak(start, i);
        }

        return Text.Clusters.Count;
    }

    private int LastBreak(int start, int firstOutside)
    {
        for (var i = firstOutside; i > start; i--)
        {
            if (Text.MayBreakBefore(i))
                return i;
        }

        SplitsWord = true;
        return firstOutside;
    }

    /// <summary>Wrapping that leaves one word alone on the last line takes the word before it down too, if there is room.</summary>
    private void KeepLastWordCompany(float room)
    {
        if (Lines.Count < 2 || SplitsWord)
            return;

        var (previous, last) = (Lines[^2], Lines[^1]);
        if (Text.Clusters[previous.End - 1].IsLineFeed || Enumerable.Range(last.Start + 1, last.End - last.Start - 1).Any(Text.MayBreakBefore))
            return;

        var cut = Enumerable.Range(previous.Start + 1, previous.End - previous.Start - 1).LastOrDefault(Text.MayBreakBefore);
        if (cut == 0 || Measure(cut, last.End).Width > room)
            return;

        Lines[^2] = Measure(previous.Start, cut);
        Lines[^1] = Measure(cut, last.End);
    }

    private TextLine Measure(int start, int end)
    {
        float pen = 0, width = 0, height = 0;
        for (var i = start; i < end; i++)
        {
            var cluster = Text.Clusters[i];
            pen += cluster.Width;
            width = cluster.IsBlank ? width : pen;
            height = Math.Max(height, cluster.Height);
        }

        return new TextLine(start, end, width, height);
    }
}
