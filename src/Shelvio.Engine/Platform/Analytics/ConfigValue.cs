using System.Globalization;

namespace Shelvio.Engine.Platform;

/// <summary>A remote value. Reading it as something it is not throws.</summary>
public readonly record struct ConfigValue(string Text)
{
    public long AsInteger() => long.Parse(Text, NumberStyles.Integer, CultureInfo.InvariantCulture);

    public double AsDouble() => double.Parse(Text, NumberStyles.Float, CultureInfo.InvariantCulture);

    public bool AsBoolean() => Text switch
    {
        "1" => true,
        "0" => false,
        _ => bool.Parse(Text),
    };
}
