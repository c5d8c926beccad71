namespace Shelvio.Desktop.Devices;

/// <summary>Gives the English name of a locale's language, for the languages the game speaks.</summary>
public static class LanguageNames
{
    public static string Of(string? language, string? country) => language switch
    {
        "en" => "English",
        "vi" => "Vietnamese",
        "id" => "Indonesian",
        "ms" => "Malay",
        "th" => "Thai",
        "ru" => "Russian",
        "hi" => "Hindi",
        "de" => "German",
        "fr" => "French",
        "es" => "Spanish",
        "it" => "Italian",
        "tr" => "Turkish",
        "ko" => "Korean",
        "ja" => "Japanese",
        "zh" => country is "TW" or "HK" or "MO" ? "ChineseTraditional" : "ChineseSimplified",
        _ => "Unknown",
    };
}
