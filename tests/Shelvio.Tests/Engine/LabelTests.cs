/*
 * Lays out and draws labels on a text bench, then checks the glyph quads or the pixels. A label
 * turns its text, tags and language hint into quads, one for each visible glyph or sprite, and
 * those sharing a baseline form a line. Most tests change a property and read Quads straight away,
 * without drawing; the tests of looks and allocations draw first and read the bench's pixels.
 * Several get their expected value from a second label or an earlier state instead of fixed
 * coordinates, so they do not depend on font measurements.
 */
using Shelvio.Engine.Graphics;
using Shelvio.Engine.Text;
using SkiaSharp;

namespace Shelvio.Tests.Engine;

public sealed class LabelTests
{
    /// <summary>
    /// Spaces and line breaks make no quads, so the first text counts only a, b, c, d and e. A tag
    /// cut off at the end is hidden as if still being typed, whereas an unknown name, or a known
    /// one with a value that is not accepted, is shown letter by letter: "&lt;size=0%&gt;" gives 9.
    /// </summary>
    [Theory]
    [InlineData("<b>a</b><i>b</i> <color=#FF000080>c</color><size=80%>d</size>\ne", 5)]
    [InlineData("a<sprite name=\"Pea\">", 2)]
    [InlineData("a<sprite name=\"Pe", 1)]
    [InlineData("a</col", 1)]
    [InlineData("</color></b>a", 1)]
    [InlineData("a\r\n<3", 3)]
    [InlineData("<wave>", 6)]
    [InlineData("<size=0%>", 9)]
    public void Known_and_half_typed_tags_are_hidden_and_others_are_shown(string text, int visible)
    {
        using var bench = new TextBench();
        var label = bench.Add(new Label { Text = text });

        bench.Draw();

        Assert.Equal(visible, label.Quads.Count);
        Assert.False(label.HasMissingGlyphs);
        Assert.Empty(bench.Log.Lines);
    }

    [Fact]
    public void Missing_glyphs_and_sprites_are_reported_but_half_a_surrogate_pair_is_left_out()
    {
        using var bench = new TextBench();

        Assert.True(bench.Add(new Label { Text = "\U000E0FFF\U0010FFFF" }).HasMissingGlyphs);
        Assert.Equal(["Bean"], bench.Add(new Label { Text = "<sprite name=\"Bean\"><sprite name=\"Pea\">" }).MissingSprites);
        // A low half stands before the letter and a high half after it, so neither has its partner
        // and only the "a" gets a quad.
        Assert.Single(bench.Add(new Label { Text = "\uDF73a\uD83C" }).Quads);
    }

    [Theory]
    [InlineData("en", "Fried ", "potatoes")]
    [InlineData("vi", "Khoai ", "nướng")]
    [InlineData("th", "ฉันชอบ", "อาหารไทย")]
    [InlineData("hi", "यह ", "स्वादिष्ट")]
    [InlineData("ja", "おいしいで", "すね。")]
    [InlineData("ko", "새로운 ", "요리를")]
    public void Lines_break_where_the_script_allows_and_are_equally_high(string language, string first, string second)
    {
        using var bench = new TextBench();
        // The expected break is typed in here, and the wrapped label below has to end up with the
        // same baselines.
        var byHand = bench.Add(new Label { Text = $"{first}\n{second}", LanguageHint = language });
        var label = bench.Add(new Label { Text = first + second, LanguageHint = language });

        // Wrap is still off, so the preferred width is that of the whole line; one unit less
        // forces a break.
        label.Owner.Size = new Vector2(label.PreferredSize.X - 1, 300);
        label.Wrap = true;

        Assert.Equal(byHand.Quads.Select(quad => quad.Baseline), label.Quads.Select(quad => quad.Baseline));
        // Fonts for other scripts may be taller, yet two lines must be as high as two Latin ones.
        Assert.Equal(bench.Add(new Label { Text = "a\nb" }).PreferredSize.Y, label.PreferredSize.Y);
        Assert.False(label.HasMissingGlyphs);
    }

    [Fact]
    public void Wrapped_lines_leave_no_word_alone_and_evened_ones_are_as_long_as_each_other()
    {
        using var bench = new TextBench();
        var label = bench.Add(new Label { Text = "ho ho ho ho ho ho" });
        label.Owner.Size = new Vector2(label.PreferredSize.X - 1, 300);
        label.Wrap = true;
        // Five words would fit on the first line and leave one alone, 10 letters and 2; one more
        // word moves down, which gives 8 and 4.
        Assert.Equal([8, 4], LettersInLines());

        label.EvensLines = true;

        Assert.Equal([6, 6], LettersInLines());

        int[] LettersInLines() => [.. label.Quads.CountBy(quad => quad.Baseline).Select(line => line.Value)];
    }

    [Fact]
    public void A_long_word_shrinks_before_it_is_split()
    {
        using var bench = new TextBench();
        var label = bench.Add(new Label { Text = "Kartoffelpuffer", FontSize = 40, MinFontSize = 10, Wrap = true }, width: 200);

        Assert.Single(label.Quads.DistinctBy(quad => quad.Baseline));
        // Nearly the full width is used, so the font shrinks no further than it must.
        Assert.InRange(label.Quads[0].LineRight - label.Quads[0].LineLeft, 194, 200.1f);
        Assert.False(label.Overflows);

        label.MinFontSize = 35;

        // The word needs less than 35 to fit, so shrinking stops at the minimum; only then is it
        // split, and the label still reports an overflow.
        Assert.Equal(35, label.FittedFontSize);
        Assert.Equal(2, label.Quads.DistinctBy(quad => quad.Baseline).Count());
        Assert.True(label.Overflows);
    }

    [Theory]
    [InlineData("Bring me <color=#FF0000>one</color> <sprite name=\"Pea\"> and something wonderful")]
    [InlineData("स्वादिष्ट व्यंजन बनाएँ और चखें")]
    [InlineData("น้ำซุปที่อร่อยที่สุดในโลก")]
    public void Typed_characters_appear_in_their_final_places(string line)
    {
        using var bench = new TextBench();
        // LayoutText holds the finished line, so places are settled by it while Text says how much
        // is visible.
        var label = bench.Add(new Label { Text = line, LayoutText = line, Wrap = true, MinFontSize = 10 }, 200, 90);
        var whole = label.Quads.SelectMany(quad => quad.Corners).ToArray();
        var counts = new List<int>();

        // Both ends count: nothing typed yet, and the complete line.
        for (var typed = 0; typed <= line.Length; typed++)
        {
            label.Text = line[..typed];
            // Each quad has four corners, so the typed part must match the beginning of the
            // finished corners exactly.
            Assert.Equal(whole.Take(4 * label.Quads.Count), label.Quads.SelectMany(quad => quad.Corners));
            counts.Add(label.Quads.Count);
        }

        // Glyphs appear one at a time, from none to all. Repeated counts are allowed, as when a
        // tag or a combining sign is being typed.
        Assert.Equal(Enumerable.Range(0, whole.Length / 4 + 1), counts.Distinct());
    }

    [Fact]
    public void A_conjunct_is_held_back_until_it_is_typed_in_full()
    {
        using var bench = new TextBench();

        // The vowel sign still to come is drawn to the left of the consonants, so showing them now
        // would make them jump later.
        Assert.Empty(bench.Add(new Label { Text = "स्व", LayoutText = "स्वि" }).Quads);
    }

    [Fact]
    public void Shared_characters_take_the_forms_of_their_language()
    {
        using var bench = new TextBench();
        // Japanese and Chinese share this code point but write it differently, so only the hint
        // can choose the shape.
        var label = bench.Add(new Label { Text = "直", LanguageHint = "ja" });
        bench.Draw();
        var japanese = bench.Pixels;

        label.LanguageHint = "zh";
        bench.Draw();

        Assert.NotEqual(japanese, bench.Pixels);
    }

    [Fact]
    public void Letters_are_coloured_and_outlined_but_sprites_are_not()
    {
        using var bench = new TextBench();
        var label = bench.Add(new Label { Text = "I<color=#FFFF00>I", Color = Color.Red, OutlineWidth = 4 });
        label.OutlineColor = new Color(0, 0, 1);
        bench.Draw();
        // Smoothed edges add mixed colours, so only the presence of the three pure ones is
        // required.
        Assert.Superset(new HashSet<SKColor> { SKColors.Red, SKColors.Yellow, SKColors.Blue }, bench.Pixels.ToHashSet());

        label.Text = "<sprite name=\"Pea\">";
        bench.Draw();
        // The exact count shows that the sprite is neither tinted by the red text colour nor
        // covered by the outline.
        Assert.Equal(48 * 48, bench.Pixels.Count(pixel => pixel == SKColors.Lime));
        Assert.DoesNotContain(bench.Pixels, pixel => pixel.Red > 0 || pixel.Blue > 0);
    }

    [Fact]
    public void A_listener_moves_the_characters_until_it_leaves_and_the_label_is_refreshed()
    {
        using var bench = new TextBench();
        var label = bench.Add(new Label { Text = "<sprite name=\"Pea\">" });
        var straight = FirstGreenPixel();

        label.LaidOut += Raise;
        label.Refresh();
        // Corners count upwards and pixel rows downwards, so raising by 100 lowers the index by
        // 100 rows.
        Assert.Equal(straight - 100 * TextBench.Width, FirstGreenPixel());

        label.LaidOut -= Raise;
        // The refresh lays the quads out afresh; otherwise the raised corners would stay.
        label.Refresh();
        Assert.Equal(straight, FirstGreenPixel());

        int FirstGreenPixel()
        {
            bench.Draw();
            return Array.IndexOf(bench.Pixels, SKColors.Lime);
        }

        static void Raise(IReadOnlyList<GlyphQuad> quads)
        {
            // The corners are changed in place through a reference; a copy of each would leave the
            // label where it was.
            foreach (ref var corner in quads[0].Corners.AsSpan())
                corner.Y += 100;
        }
    }

    [Fact]
    public void Fading_a_label_allocates_nothing()
    {
        using var bench = new TextBench();
        var label = bench.Add(new Label { Key = "A quiet kitchen at night", Wrap = true, OutlineWidth = 2 });
        // The layout and the first drawings may allocate, so they are done before counting.
        bench.Settle();

        var before = GC.GetAllocatedBytesForCurrentThread();
        label.Alpha = 0.5f;
        bench.Draw();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Half of 255 is about 127, which proves that the new alpha was really drawn and not
        // skipped.
        Assert.InRange(bench.Pixels.Max(pixel => pixel.Red), 126, 129);
    }
}
