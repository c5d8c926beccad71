namespace Shelvio.Game.Toolbox;

// Equality and order go by value, however the operands are written.
public sealed partial class CustomBigValue : IEquatable<CustomBigValue>
{
    /// <summary>Normalised, with one form for zero, and with a mantissa that is 1000 but for rounding carried over.</summary>
    private (double Root, int Power) Comparable => Normalized() switch
    {
        { root: 0 } => (0, 0),
        var value when 1 - Math.Abs(value.root) / tenCubed < epsilon => (value.root / tenCubed, value.idMultiple + 1),
        var value => (value.root, value.idMultiple),
    };

    public static bool operator ==(CustomBigValue? a, CustomBigValue? b) => a?.Equals(b) ?? b is null;

    public static bool operator !=(CustomBigValue? a, CustomBigValue? b) => !(a == b);

    public static bool operator >(CustomBigValue a, CustomBigValue b) => Compare(a, b) > 0;

    public static bool operator >=(CustomBigValue a, CustomBigValue b) => Compare(a, b) >= 0;

    public static bool operator <(CustomBigValue a, CustomBigValue b) => Compare(a, b) < 0;

    public static bool operator <=(CustomBigValue a, CustomBigValue b) => Compare(a, b) <= 0;

    public bool Equals(CustomBigValue? other) => other is not null && Compare(this, other) == 0;

    public override bool Equals(object? obj) => Equals(obj as CustomBigValue);

    /// <summary>Leaves the mantissa's digits out: values that are equal within the tolerance differ in them.</summary>
    public override int GetHashCode() => HashCode.Combine(root > 0, Comparable.Power);

    private static int Compare(CustomBigValue a, CustomBigValue b)
    {
        var (left, right) = (a.Comparable, b.Comparable);
        var sameSign = left.Root * right.Root > 0;
        if (sameSign && left.Power != right.Power)
            return Math.Sign(left.Root) * left.Power.CompareTo(right.Power);
        return Math.Abs(left.Root - right.Root) < epsilon ? 0 : left.Root.CompareTo(right.Root);
    }
}
