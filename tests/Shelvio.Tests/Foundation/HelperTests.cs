/*
 * Pins down the helpers for text, parsing and weighted draws by their exact results on edge
 * inputs. Most cases call Helper directly. The translation case needs a launched game, and the
 * draw needs an engine bench, whose Chance is replaced by a LoadedDie that returns a chosen share
 * of the range.
 */
namespace Shelvio.Tests.Foundation;

public class HelperTests
{
    /// <summary>
    /// Fractions are cut off, not rounded, and the sign is dropped. The day field may grow past two
    /// digits.
    /// </summary>
    [Theory]
    [InlineData(1.9, "00:01")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(86_400, "01:00:00:00")]
    [InlineData(8_640_000, "100:00:00:00")]
    [InlineData(-90, "01:30")]
    public void Countdowns_grow_a_field_at_an_hour_and_at_a_day(double seconds, string text) =>
        Assert.Equal(text, Helper.TimeToString(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void Amounts_numbers_and_tags_keep_their_forms()
    {
        Assert.Equal(["00", "-05", "999", "1,234,567"], new long[] { 0, -5, 999, 1_234_567 }.Select(Helper.GetTextResourceValue));
        // Whatever is not a whole number within the range of an int, null included, reads as 0.
        Assert.Equal([42, 0, 0, 0, 0], new[] { " 42 ", "4.2", "1,000", "99999999999", null }.Select(Helper.ParseInt));
        // Channels are clamped before they turn into hex, and 0.5 gives 80 because 127.5 is
        // rounded up.
        Assert.Equal("<color=#FF0080FF>x</color>", Helper.GetColoredText("x", new Color(1.5f, -0.2f, 0.5f)));
        Assert.Equal("<sprite name=\"Shink\">", Helper.GetTMPSpriteText(EIngredientInteraction.Shink));
    }

    /// <summary>
    /// Enum.TryParse would combine a comma list into one value, so the refusal of the last row is a
    /// rule of the helper.
    /// </summary>
    [Theory]
    [InlineData(" Gem ", true, ECommonResource.Gem)]
    [InlineData("2", true, ECommonResource.Energy)]
    [InlineData("gem", false, ECommonResource.Coin)]
    [InlineData("Gem, Energy", false, ECommonResource.Coin)]
    public void An_enumeration_is_read_by_one_exact_name_or_a_number(string text, bool parses, ECommonResource value) =>
        Assert.Equal((parses, value), (Helper.TryToEnum(text, out ECommonResource parsed), parsed));

    [Fact]
    public void What_has_no_translation_stays_as_it_is()
    {
        using var game = new TestGame();
        game.Launch();

        Assert.False(Helper.SetI2Language("Latin"));

        Assert.Equal(["[I2 Localize] Language Not Available: Latin"], game.Log.TakeErrors());
        Assert.Equal(("Coins", "no such key"), (Helper.GetI2Translation("Coin_name"), Helper.GetI2Translation("no such key")));
    }

    /// <summary>
    /// With weights 1 and 3 the first share ends at 1 / 4, so 0.249 picks "a" and 0.25 already
    /// picks "b". A total of zero gives null.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 3, "a")]
    [InlineData(0.249, 1, 3, "a")]
    [InlineData(0.25, 1, 3, "b")]
    [InlineData(1, 1, 3, "b")]
    [InlineData(1, 1, 0, "a")]
    [InlineData(0, 0, 3, "b")]
    [InlineData(1, 0, 0, null)]
    public void A_weighted_draw_picks_by_share_and_never_what_has_no_weight(double draw, float a, float b, string? picked)
    {
        using var bench = new EngineBench(chance: new LoadedDie(draw));

        Assert.Equal(picked, Helper.GetRandomByPercent(new Dictionary<string, float> { ["a"] = a, ["b"] = b }));
    }

    private sealed class LoadedDie(double share) : Random
    {
        /// <summary>
        /// A share of 1 gives maxValue - 1, the highest number that Next may return.
        /// </summary>
        public override int Next(int maxValue) => (int)((maxValue - 1) * share);
    }
}
