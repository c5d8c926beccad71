using Shelvio.Engine.Platform;

namespace Shelvio.Game.Foundation;

/// <summary>The game's free functions. This file: languages, haptics, random picks and enumerations.</summary>
public static partial class Helper
{
    private const float LeastVibration = 0.1f;

    /// <summary>The text in the current language, or the key itself when there is none.</summary>
    public static string GetI2Translation(string key) => Localisation.Translate(key) ?? key;

    public static string GetSpecificI2Translation(string key, ELanguage specificLanguage) =>
        Localisation.Translate(key, specificLanguage.ToString()) ?? key;

    public static bool SetI2Language(ELanguage language) => SetI2Language(language.ToString());

    public static bool SetI2Language(string languageName)
    {
        if (!Localisation.Languages.Contains(languageName))
        {
            Log.Error("[I2 Localize] Language Not Available: " + languageName);
            return false;
        }

        Localisation.CurrentLanguage = languageName;
        return true;
    }

    public static void PlayHaptic(EHapticStyle hapticStyle)
    {
        if (GameSettingController.Instance.GetSetting(EGameSetting.Vibration) < LeastVibration)
            return;

        Runtime.Current.Host.Device.Vibrate(hapticStyle switch
        {
            EHapticStyle.Light => HapticImpact.Light,
            EHapticStyle.Medium => HapticImpact.Medium,
            EHapticStyle.Heavy => HapticImpact.Heavy,
            _ => throw new ArgumentOutOfRangeException(nameof(hapticStyle), hapticStyle, null),
        });
    }

    public static T? GetRandom<T>(IReadOnlyList<T> lstT) => lstT.Count == 0 ? default : lstT[Rng.Range(0, lstT.Count)];

    /// <summary>Picks a key; the values are relative weights and need not add up to anything.</summary>
    public static T? GetRandomByPercent<T>(IReadOnlyDictionary<T, float> dicPercent) => From(dicPercent);

    public static List<T> GetListEnum<T>()
        where T : struct, Enum => [.. Enum.GetValues<T>()];

    /// <summary>Reads one exact name, or a number.</summary>
    public static bool TryToEnum<T>(string? value, out T _type)
        where T : struct, Enum
    {
        // The framework would combine "A, B" as if they were flags.
        _type = default;
        return value is not null && !value.Contains(',') && Enum.TryParse(value, out _type);
    }

    private static T? From<T>(IReadOnlyDictionary<T, float> spawnRate)
    {
        var bag = new WeightedRandomBag<T>();
        foreach (var (item, weight) in spawnRate)
            bag.AddEntry(item, weight);
        return bag.GetRandom();
    }
}
