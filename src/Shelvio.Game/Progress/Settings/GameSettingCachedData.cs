namespace Shelvio.Game.Progress;

/// <summary>The language and the settings.</summary>
public sealed class GameSettingCachedData : ControllerCachedData
{
    /// <summary>The name of an <see cref="ELanguage"/>; empty until the first start has asked the device.</summary>
    public string languageCode = "";

    public Dictionary<string, float> dicGameSetting = [];

    private ELanguage _language;

    public override bool Mend()
    {
        var outside = dicGameSetting.Where(entry => entry.Value is < 0 or > 1).ToList();
        outside.ForEach(entry => dicGameSetting[entry.Key] = Math.Clamp(entry.Value, 0, 1));
        return outside.Count > 0;
    }

    public override bool IsSound() => dicGameSetting.Values.All(float.IsFinite);

    public override void FirstTimeInit()
    {
        var systemLanguage = Runtime.Current.Host.Device.SystemLanguage;
        Log.Info(systemLanguage);
        Keep(LanguageOf(languageCode, systemLanguage));
    }

    /// <summary>The language that a start shows, from the stored record's text, before the game has loaded it.</summary>
    public static ELanguage LanguageSavedIn(string record, string systemLanguage) =>
        LanguageOf(RecordJson.Read<GameSettingCachedData>(record)?.languageCode ?? "", systemLanguage);

    /// <summary>The language a start shows: the saved one, or on the first start the device's, or else English.</summary>
    public static ELanguage LanguageOf(string savedCode, string systemLanguage)
    {
        var code = savedCode != "" ? savedCode
            : systemLanguage.Contains(nameof(ELanguage.Chinese)) ? nameof(ELanguage.Chinese)
            : systemLanguage;
        return Helper.TryToEnum(code, out ELanguage parsed) && Enum.IsDefined(parsed) ? parsed : ELanguage.English;
    }

    public ELanguage GetLanguage() => _language;

    /// <summary>False, and nothing changes, when the language has no table.</summary>
    public bool SetLanguage(ELanguage code)
    {
        if (!Helper.SetI2Language(code))
            return false;
        Keep(code);
        return true;
    }

    /// <summary>A setting that was never changed is fully on.</summary>
    public float GetSetting(EGameSetting setting) => dicGameSetting.GetValueOrDefault(KeyOf(setting), 1);

    public void UpdateGameSetting(EGameSetting setting, float value) => dicGameSetting[KeyOf(setting)] = value;

    private void Keep(ELanguage language) => (_language, languageCode) = (language, KeyOf(language));
}
