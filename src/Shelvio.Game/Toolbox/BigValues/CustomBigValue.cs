namespace Shelvio.Game.Toolbox;

/// <summary>A number of very large range: a mantissa times a power of 1000. Operators leave their operands alone.</summary>
public sealed partial class CustomBigValue
{
    public const double epsilon = 1e-10;
    public const double tenCubed = 1000;
    public const int maxEnumValue = (int)EBigIntPower.Z;

    /// <summary>The highest power at which a double still holds single units.</summary>
    public const int roundEpsilon = 4;

    private const int DigitsPerPower = 3;
    private const int LongestStep = 10;

    /// <summary>The mantissa, with its sign.</summary>
    public double root;

    /// <summary>The power of 1000.</summary>
    public int idMultiple;

    public CustomBigValue()
    {
    }

    /// <summary>Takes the fields as they are, without normalising.</summary>
    public CustomBigValue(double root, int idMultiple) => (this.root, this.idMultiple) = (root, idMultiple);

    public CustomBigValue(CustomBigValue other)
        : this(other.root, other.idMultiple)
    {
    }

    public static implicit operator CustomBigValue(double number) => new(number, 0);

    /// <summary>A value too large for a double logs an error and gives 0.</summary>
    public static explicit operator double(CustomBigValue value)
    {
        var number = value.RootAt(0);
        if (!double.IsInfinity(number))
            return number;

        Log.Error("Over Flow");
        return 0;
    }

    public static explicit operator float(CustomBigValue value) => (float)(double)value;

    public static explicit operator int(CustomBigValue value) => (int)(double)value;

    public static explicit operator long(CustomBigValue value) => (long)(double)value;

    /// <summary>Brings the size of the mantissa to at least 1 and below 1000, unless it is 0.</summary>
    public void Normalize()
    {
        if (double.IsInfinity(root))
            throw new OverflowException("An infinite mantissa cannot be normalised.");

        for (; Math.Abs(root) >= tenCubed; idMultiple++)
            root /= tenCubed;
        for (; Math.Abs(root) is > 0 and < 1; idMultiple--)
            root *= tenCubed;
    }

    /// <summary>Writes the same value with another power.</summary>
    public void NormalizeTo(int idMultiple)
    {
        // In steps, because the whole factor may be too large for a double when the result is not.
        while (this.idMultiple != idMultiple)
        {
            var step = (int)Math.Clamp((long)this.idMultiple - idMultiple, -LongestStep, LongestStep);
            root *= Math.Pow(tenCubed, step);
            this.idMultiple -= step;
        }
    }

    /// <summary>Rounds to whole units, halves to even, at the powers where that means something.</summary>
    public void RoundValue()
    {
        if (idMultiple is >= 0 and <= roundEpsilon)
            root = Math.Round(root, idMultiple * DigitsPerPower);
    }

    private static CustomBigValue Normalized(double root, int idMultiple)
    {
        var value = new CustomBigValue(root, idMultiple);
        value.Normalize();
        return value;
    }

    private CustomBigValue Normalized() => Normalized(root, idMultiple);

    private double RootAt(int power)
    {
        var copy = new CustomBigValue(this);
        copy.NormalizeTo(power);
        return copy.root;
    }
}
