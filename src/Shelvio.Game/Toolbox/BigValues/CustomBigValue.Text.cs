using System.Globalization;

namespace Shelvio.Game.Toolbox;

// The stored form (1.5E1) and the shown form (1.5A) of 1500.
public sealed partial class CustomBigValue
{
    /// <summary>Reads what <see cref="ToString"/> writes, or a plain number; other text logs an error and is 0.</summary>
    public CustomBigValue(string text)
    {
        // The last one, because a mantissa that is not normalised may be written with an exponent of its own.
        if (text.LastIndexOf('E') is >= 0 and var mark)
        {
            root = double.Parse(text[..mark], CultureInfo.InvariantCulture);
            idMultiple = int.Parse(text[(mark + 1)..], CultureInfo.InvariantCulture);
        }
        else if (double.TryParse(text, CultureInfo.InvariantCulture, out root))
        {
            Normalize();
        }
        else
        {
            Log.Error("Undefine Input " + text);
        }
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{root}E{idMultiple}");

    /// <summary>The mantissa and the letters of its power: A to Z, then ZA to ZZ, and on. Fractions have no letter.</summary>
    public string ToVisualString(int decimalAmount)
    {
        if (idMultiple <= 0)
            return Math.Round(RootAt(0), decimalAmount).ToString(CultureInfo.CurrentCulture);

        var format = "0." + new string('#', decimalAmount);
        var mantissa = Math.Round(root, decimalAmount).ToString(format, CultureInfo.CurrentCulture);
        var (alphabets, letter) = Math.DivRem(idMultiple - 1, maxEnumValue);
        return mantissa + new string('Z', alphabets) + (EBigIntPower.A + letter);
    }
}
