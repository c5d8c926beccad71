/*
 * Tests a number kept as a root times 1000 to the power idMultiple, written "1.5E1" for 1500.
 * Text, display, arithmetic, order, hashing, rounding and failures each have their examples.
 * Remainders and comparisons are also tried on random values, against whole numbers and against
 * the decimals that Exactly works out.
 */
using CsCheck;
using Shelvio.Game.Toolbox;

namespace Shelvio.Tests.Toolbox;

public sealed class CustomBigValueTests
{
    /// <summary>
    /// Roots of -2 to 2 are mixed in so that zeros and equal values turn up often. Roots up to 5000
    /// are not normalised, so 1000 at power 0 can meet 1 at power 1.
    /// </summary>
    private static readonly Gen<CustomBigValue> Values = Gen.Select(
        Gen.OneOf(Gen.Int[-2, 2], Gen.Int[-5000, 5000]), Gen.Int[-3, 3], (root, power) => new CustomBigValue(root, power));

    /// <summary>
    /// A plain number is normalised as it is read, but a given power is kept: "1500" becomes 1.5
    /// and 1, "1500E2" stays 1500 and 2. The last E parts root from power, so "1E-05E3" has the
    /// root 0.00001. German writes decimals with a comma, which must not matter here.
    /// </summary>
    [Theory]
    [InlineData("1500", 1.5, 1)]
    [InlineData("-0.5", -500, -1)]
    [InlineData("1500E2", 1500, 2)]
    [InlineData("1E-05E3", 0.00001, 3)]
    public void Text_is_read_and_written_alike_in_every_culture(string text, double root, int power)
    {
        using var culture = new CultureScope("de-DE");
        var value = new CustomBigValue(text);
        var reread = new CustomBigValue(value.ToString());

        Assert.Equal((root, power), (value.root, value.idMultiple));
        Assert.Equal((root, power), (reread.root, reread.idMultiple));
    }

    /// <summary>
    /// Each full 26 powers add a Z and the rest is one letter, so 27 is ZA and not AA as in a
    /// spreadsheet. Negative powers are written out as plain numbers, and the tie 1.125 goes to the
    /// even digit.
    /// </summary>
    [Theory]
    [InlineData(1.125, 0, "1.12")]
    [InlineData(-1.5, 1, "-1.5A")]
    [InlineData(500, -1, "0.5")]
    [InlineData(1, 26, "1Z")]
    [InlineData(1.239, 27, "1.24ZA")]
    [InlineData(1, 52, "1ZZ")]
    [InlineData(1, 53, "1ZZA")]
    public void Powers_are_shown_as_letters(double root, int power, string shown)
    {
        using var culture = new CultureScope("en-US");
        Assert.Equal(shown, new CustomBigValue(root, power).ToVisualString(2));
    }

    /// <summary>
    /// Results have a root from 1 to below 1000 in size, or 0: 500E200 times -4E100 is -2000E300,
    /// written -2E301. In a sum, a far smaller operand vanishes, but a remainder stays exact even
    /// for 1E200 % 7.
    /// </summary>
    [Theory]
    [InlineData("1.5E1", '+', "500E0", "2E1")]
    [InlineData("1E200", '+', "1E0", "1E200")]
    [InlineData("1E0", '-', "1E200", "-1E200")]
    [InlineData("5E0", '+', "0E200", "5E0")]
    [InlineData("500E200", '*', "-4E100", "-2E301")]
    [InlineData("1E200", '/', "4E300", "250E-101")]
    [InlineData("1001", '%', "7", "0E0")]
    [InlineData("-7.5", '%', "2", "-1.5E0")]
    [InlineData("1E200", '%', "7", "1E0")]
    [InlineData("2", '^', "11", "2.048E1")]
    [InlineData("2", '^', "1", "2E0")]
    [InlineData("2", '^', "0", "1E0")]
    [InlineData("2", '^', "-2", "250E-1")]
    public void Operators_give_normalised_results_and_leave_their_operands(string left, char sign, string right, string result)
    {
        var (a, b) = (new CustomBigValue(left), new CustomBigValue(right));
        // The operands' text is taken beforehand, so an operator that normalised them in place
        // would be caught.
        var before = $"{a} {b}";
        var value = sign switch { '+' => a + b, '-' => a - b, '*' => a * b, '/' => a / b, '%' => a % b, _ => a ^ (int)b };

        Assert.Equal(result, value.ToString());
        Assert.Equal(before, $"{a} {b}");
    }

    /// <summary>
    /// These ranges lie well within the whole numbers a double holds exactly, so C#'s own
    /// remainder, with the sign of the dividend, can serve as the answer.
    /// </summary>
    [Fact]
    public void Remainders_agree_with_whole_numbers() =>
        Gen.Select(Gen.Long[-1_000_000_000_000, 1_000_000_000_000], Gen.Long[-5_000_000, 5_000_000].Where(b => b != 0))
            .Sample((a, b) => (CustomBigValue)a % b == a % b, iter: 5000);

    /// <summary>
    /// Against the exact values, which these small mantissas and powers give in decimals: as doubles, 1E-2 and 1000E-3 come
    /// out one rounding apart, and would be taken for different.
    /// </summary>
    [Fact]
    public void Order_and_equality_agree_with_exact_values() => Gen.Select(Values, Values).Sample(
        (a, b) =>
        {
            var (x, y) = (Exactly(a), Exactly(b));
            Assert.Equal((x < y, x <= y, x == y, x != y, x >= y, x > y), (a < b, a <= b, a == b, a != b, a >= b, a > b));
        },
        iter: 5000);

    /// <summary>
    /// Values a rounding apart count as equal, even across a power as with 999.9999999999999E0 and
    /// 1E1, so their hash codes must agree too.
    /// </summary>
    [Theory]
    [InlineData("0E0", "-0E7")]
    [InlineData("1500E0", "1.5E1")]
    [InlineData("1.5E1", "1.50000000001E1")]
    [InlineData("999.9999999999999E0", "1E1")]
    public void Equal_values_are_one_key(string first, string second)
    {
        var (a, b) = (new CustomBigValue(first), new CustomBigValue(second));

        Assert.True(a == b && a.Equals((object)b) && a != null && null != b);
        Assert.Equal(a.GetHashCode(), b.GetHashCode());
    }

    /// <summary>
    /// It is the whole value that is rounded, not the root: 1.23456E1 is 1234.56, which becomes
    /// 1235 and so a root of 1.235. Ties go to even, and a negative power is left alone.
    /// </summary>
    [Theory]
    [InlineData(2.5, 0, 2)]
    [InlineData(1.23456, 1, 1.235)]
    [InlineData(1.5, -1, 1.5)]
    public void Rounding_makes_whole_units(double root, int power, double rounded)
    {
        var value = new CustomBigValue(root, power);
        value.RoundValue();
        Assert.Equal(rounded, value.root);
    }

    [Fact]
    public void Failures_are_raised_or_logged()
    {
        using var bench = new EngineBench();
        CustomBigValue one = 1;

        Assert.Equal("Can't devide by zero", Assert.Throws<DivideByZeroException>(() => one / 0).Message);
        Assert.Throws<DivideByZeroException>(() => one % 0);
        Assert.Throws<OverflowException>(new CustomBigValue(double.NegativeInfinity, 0).Normalize);
        Assert.Throws<FormatException>(() => new CustomBigValue("1Ex"));
        // Casts out of range do not throw: 10 to the 30th gives the largest long, and 10 to the
        // 309th, too big for a double, gives 0. Text that is no number also gives 0, and the log
        // must end up with exactly the two errors below.
        Assert.Equal(long.MaxValue, (long)new CustomBigValue(1, 10));
        Assert.Equal(0, (double)new CustomBigValue(1, 103));
        Assert.Equal(0, new CustomBigValue("abc").root);
        Assert.Equal(["Over Flow", "Undefine Input abc"], bench.Log.TakeErrors());
    }

    /// <summary>
    /// Multiplies by 1000 in decimal, which keeps 1E-2 at exactly 0.000001. It suits small powers
    /// only, as a decimal ends near 7.9 times 10 to the 28th.
    /// </summary>
    private static decimal Exactly(CustomBigValue value)
    {
        var scale = 1m;
        for (var power = 0; power < Math.Abs(value.idMultiple); power++)
            scale *= 1000;
        return value.idMultiple >= 0 ? (decimal)value.root * scale : (decimal)value.root / scale;
    }
}
