namespace Shelvio.Game.Data;

/// <summary>The interface languages and their codes.</summary>
public static class Languages
{
    /// <summary>Offers each language that has a table of texts, English first.</summary>
    public static void Register()
    {
        foreach (var language in Enum.GetValues<ELanguage>())
            Localisation.Register(language.ToString(), CodeOf(language));
    }

    public static string CodeOf(ELanguage language) => language switch
    {
        ELanguage.English => "en",
        ELanguage.Vietnamese => "vi",
        ELanguage.Indonesian => "id",
        ELanguage.Malay => "ms",
        ELanguage.Thai => "th",
        ELanguage.Russian => "ru",
        ELanguage.Hindi => "hi",
        ELanguage.German => "de",
        ELanguage.French => "fr",
        ELanguage.Spanish => "es",
        ELanguage.Italian => "it",
        ELanguage.Turkish => "tr",
        ELanguage.Korean => "ko",
        ELanguage.Japanese => "ja",
        ELanguage.Chinese => "zh-CN",
        _ => throw new ArgumentOutOfRangeException(nameof(language), language, null),
    };

    /// <summary>What the customers sing in for a code such as "es-MX": that language if it has voices, else "en".</summary>
    public static string VoiceCodeOf(string code)
    {
        var language = code.Split('-', '_')[0].ToLowerInvariant();
        return language is "de" or "es" or "hi" or "id" or "ms" or "ru" or "th" or "tr" or "vi" ? language : "en";
    }
}
