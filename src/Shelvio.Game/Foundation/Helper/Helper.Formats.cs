using System.Globalization;

namespace Shelvio.Game.Foundation;

// Amounts, countdowns and rich-text tags.
public static partial class Helper
{
    public static string TimeToString(TimeSpan ts)
    {
        var format = ts.TotalDays >= 1 ? @"dd\:hh\:mm\:ss" : ts.TotalHours >= 1 ? @"hh\:mm\:ss" : @"mm\:ss";
        return ts.ToString(format, CultureInfo.InvariantCulture);
    }

    public static string TimeToString(int totalSeconds) => TimeToString(TimeSpan.FromSeconds(totalSeconds));

    public static string GetTextResourceValue(long val) => val.ToString("#,##00", CultureInfo.InvariantCulture);

    /// <summary>0 for anything that is not a whole number.</summary>
    public static int ParseInt(string? data)
    {
        if (!int.TryParse(data, NumberStyles.Integer, CultureInfo.CurrentCulture, out var number))
            DebugCustom.LogError("Wrong Input ", data);
        return number;
    }

    public static string GetColoredText(string str, Color color)
    {
        var bytes = color.ToSkia();
        return $"<color=#{bytes.Red:X2}{bytes.Green:X2}{bytes.Blue:X2}{bytes.Alpha:X2}>{str}</color>";
    }

    /// <summary>The tag that draws the named picture inside a text.</summary>
    public static string GetTMPSpriteText(object? obj) => $"<sprite name=\"{obj}\">";
}
