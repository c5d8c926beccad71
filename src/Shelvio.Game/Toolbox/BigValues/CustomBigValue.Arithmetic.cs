namespace Shelvio.Game.Toolbox;

// Sums, products, remainders and powers.
public sealed partial class CustomBigValue
{
    /// <summary>Moves every digit that a normalised mantissa can be trusted for in front of the point.</summary>
    private const decimal DigitScale = 1e15m;

    public static CustomBigValue operator +(CustomBigValue a, CustomBigValue b)
    {
        // A left side too large to align dwarfs the right; and a zero may have any power, which is nothing to align to.
        var aligned = a.RootAt(b.idMultiple);
        return b.root == 0 || double.IsInfinity(aligned) ? a.Normalized() : Normalized(aligned + b.root, b.idMultiple);
    }

    public static CustomBigValue operator -(CustomBigValue a, CustomBigValue b) => a + -b;

    public static CustomBigValue operator -(CustomBigValue value) => new(-value.root, value.idMultiple);

    public static CustomBigValue operator ++(CustomBigValue value) => value + 1;

    public static CustomBigValue operator --(CustomBigValue value) => value - 1;

    public static CustomBigValue operator *(CustomBigValue a, CustomBigValue b)
    {
        (a, b) = (a.Normalized(), b.Normalized());
        return Normalized(a.root * b.root, a.idMultiple + b.idMultiple);
    }

    public static CustomBigValue operator /(CustomBigValue a, CustomBigValue b)
    {
        ThrowIfZero(b);
        (a, b) = (a.Normalized(), b.Normalized());
        return Normalized(a.root / b.root, a.idMultiple - b.idMultiple);
    }

    /// <summary>What the truncated quotient leaves over, with the sign of <paramref name="a"/>.</summary>
    public static CustomBigValue operator %(CustomBigValue a, CustomBigValue b)
    {
        ThrowIfZero(b);
        var (dividend, divisor) = (a.Comparable, b.Comparable);
        if (dividend.Power < divisor.Power)
            return a.Normalized();

        // In whole numbers: as doubles 1.001 × 1000 falls a hair short of 1001, and 1001 % 7 would be nearly 7.
        var modulus = BigInteger.Abs(DigitsOf(divisor.Root));
        var rest = DigitsOf(dividend.Root) * BigInteger.ModPow((int)tenCubed, dividend.Power - divisor.Power, modulus) % modulus;
        return rest.IsZero ? new CustomBigValue() : Normalized((double)((decimal)rest / DigitScale), divisor.Power);
    }

    /// <summary>Raises to a power. It binds more loosely than every sum and comparison, so put it in brackets.</summary>
    public static CustomBigValue operator ^(CustomBigValue value, int n) => Raise(value, n);

    private static CustomBigValue Raise(CustomBigValue value, long n) => n switch
    {
        < 0 => 1 / Raise(value, -n),
        0 => 1,
        1 => new CustomBigValue(value),
        _ when long.IsEvenInteger(n) => Raise(value * value, n / 2),
        _ => value * Raise(value, n - 1),
    };

    private static BigInteger DigitsOf(double root) => (BigInteger)((decimal)root * DigitScale);

    private static void ThrowIfZero(CustomBigValue divisor)
    {
        if (divisor.root == 0)
            throw new DivideByZeroException("Can't devide by zero");
    }
}
