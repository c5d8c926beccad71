using System.Globalization;

namespace Shelvio.Game.Foundation;

// Where the player is.
public static partial class Helper
{
    private const string FallbackCountry = "US";

    /// <summary>The two-letter code of the current culture's country. The first answer lasts for the run.</summary>
    public static string GetDeviceCountryCode() =>
        Runtime.Current.Get<DeviceRegion>().deviceCountryCode ??= CountryOf(CultureInfo.CurrentCulture);

    private static string CountryOf(CultureInfo culture)
    {
        try
        {
            // The name of a bare language would be taken for a country: "sv" is Swedish, but also El Salvador.
            return culture.IsNeutralCulture
                ? FallbackCountry
                : new RegionInfo(culture.Name).TwoLetterISORegionName.ToUpperInvariant();
        }
        catch (ArgumentException)
        {
            return FallbackCountry;
        }
    }

    private sealed class DeviceRegion
    {
        public string? deviceCountryCode;
    }
}
