/*
 * Covers the text side of Helper: styling, shortening, validating, parsing, packing and copying.
 * Most cases compare a pure function with a fixed result, and packing is checked by a round trip
 * over generated strings. Cases that touch the error log or the remembered country open an
 * EngineBench of their own.
 */
using CsCheck;
using Shelvio.Game.Toolbox;

namespace Shelvio.Tests.Toolbox;

public sealed class HelperTextTests
{
    /// <summary>
    /// Tags nest from bold inside through underline to lowercase outside, whatever order the flags
    /// are written in. Empty text gets no tags at all.
    /// </summary>
    [Theory]
    [InlineData("x", ETMProStyle.Lowercase | ETMProStyle.Bold | ETMProStyle.Underline, "<lowercase><u><b>x</b></u></lowercase>")]
    [InlineData("x", ETMProStyle.Normal, "x")]
    [InlineData("", ETMProStyle.Bold, "")]
    public void Later_styles_wrap_earlier_ones(string text, ETMProStyle style, string styled) =>
        Assert.Equal(styled, Helper.GetTMProStyleText(text, style));

    /// <summary>
    /// From seven characters on, the first two and last five are kept around the dots. At exactly
    /// seven these cover the whole text, so nothing is dropped yet.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData("abcdef", "abcdef")]
    [InlineData("abcdefg", "ab...cdefg")]
    [InlineData("abcdefghij", "ab...fghij")]
    public void Long_texts_lose_their_middle(string? text, string? shortened) =>
        Assert.Equal(shortened, Helper.FormatSortString(text));

    /// <summary>
    /// The row with a trailing line break guards against a pattern ending in $, which in .NET also
    /// matches just before a final newline.
    /// </summary>
    [Theory]
    [InlineData("Chef_01", true)]
    [InlineData("Chef\n", false)]
    [InlineData("Chéf", false)]
    [InlineData("", false)]
    public void Names_are_ascii_words(string text, bool valid) => Assert.Equal(valid, Helper.ContainsValidCharacters(text));

    /// <summary>
    /// From one hour on the units change from minutes and seconds to hours and minutes. Whole days
    /// are left out: 90,120 s is 1 day, 1 h and 2 min.
    /// </summary>
    [Theory]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "01:00")]
    [InlineData(90_120, "01:02")]
    public void Short_times_show_two_units(int seconds, string text) =>
        Assert.Equal(text, Helper.TimeToShortString(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void Parsing_is_lenient_about_form_and_strict_about_meaning()
    {
        Assert.Equal(["a", "", "c"], Helper.GetSubStats("{a}{}{c}"));
        // A comma is read as the decimal point, so the next text has two of them and must fail.
        Assert.Equal(-150, Helper.ParseFloat(" -1,5e2 "));
        Assert.Throws<FormatException>(() => Helper.ParseFloat("1,000.5"));
        Assert.True(Helper.ParseBool(" tRUE "));
        Assert.False(Helper.ParseBool("yes"));
        Assert.Equal(EDiscount.E75, Helper.ToEnum<EDiscount>("e75"));
        // Enum.Parse by itself accepts numbers and comma-separated lists, so the last two texts
        // need a rejection of their own.
        Assert.All(["E5", "99", "E10, E20"], text => Assert.Throws<ArgumentException>(() => Helper.ToEnum<EDiscount>(text)));
    }

    [Theory]
    [InlineData("vi-VN", "VN")]
    [InlineData("sv", "US")]
    [InlineData("", "US")]
    public void The_first_country_found_lasts_for_the_run(string culture, string country)
    {
        using var bench = new EngineBench();
        using (new CultureScope(culture))
            Assert.Equal(country, Helper.GetDeviceCountryCode());
        // The second culture must not change the answer, since the first one is remembered even
        // when it was the US fallback.
        using (new CultureScope("fr-FR"))
            Assert.Equal(country, Helper.GetDeviceCountryCode());
    }

    /// <summary>
    /// The alphabet mixes quotes, a null, multi-byte letters and the byte order mark, which a text
    /// reader may swallow at the start.
    /// </summary>
    [Fact]
    public void Packed_text_comes_back() => Gen.String[Gen.Char["a{\"\n\0ở料\uFEFF"], 0, 300].Sample(
        text => Helper.DecompressFromBase64GzipData(Helper.CompressToBase64GzipData(text)) == text);

    [Theory]
    [InlineData("abc")]
    [InlineData("bm90IGd6aXAgYXQgYWxs")]
    public void Data_that_is_not_packed_text_is_logged(string data)
    {
        // The first text fails as Base64, its length not being a multiple of four; the second is
        // well-formed Base64 but not gzip. Both must end in the same logged error and an empty
        // result.
        using var bench = new EngineBench();

        Assert.Equal("", Helper.DecompressFromBase64GzipData(data));
        Assert.Equal(["Cannot Parse GzipData :\n" + data], bench.Log.TakeErrors());
    }

    [Fact]
    public void A_copy_has_the_fields_and_shares_nothing()
    {
        List<CustomBigValue> original = [new(1.5, 2)];
        var copy = Helper.SerializedCoppy(original);
        // Changing the original's element shows whether the copy is deep: a copied list with
        // shared elements would change too.
        original[0].root = 9;

        Assert.Equal("1.5E2", Assert.Single(copy).ToString());
    }
}
