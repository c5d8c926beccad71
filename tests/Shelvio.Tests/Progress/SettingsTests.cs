/*
 * Checks how a settings record settles on a language, and how the controller changes, keeps and
 * reacts to the other settings. The language cases work on a bare record or on its stored text,
 * while the others act on a running game at level 3. Everything sent to the controller goes
 * through one property that looks up the singleton on each access, so it still reaches the current
 * one after a restart.
 */
using static Shelvio.Tests.Progress.Shortcuts;

namespace Shelvio.Tests.Progress;

public class SettingsTests
{
    private static GameSettingController Settings => GameSettingController.Instance;

    [Theory]
    [InlineData("German", "", ELanguage.German)]
    [InlineData("ChineseTraditional", "", ELanguage.Chinese)]
    [InlineData("Icelandic", "", ELanguage.English)]
    [InlineData("German", "Thai", ELanguage.Thai)]
    [InlineData("German", "Latin", ELanguage.English)]
    [InlineData("German", "99", ELanguage.English)]
    public void The_device_picks_the_language_only_while_none_is_stored(string device, string stored, ELanguage expected)
    {
        using var game = new TestGame { Device = { SystemLanguage = device } };
        game.Launch();
        var record = new GameSettingCachedData { languageCode = stored };

        // An empty code takes the device's language, or English if the game has no such language.
        // A stored code that is no known language, such as Latin or 99, gives English and not the
        // device's German.
        record.FirstTimeInit();

        Assert.Equal((expected, expected.ToString()), (record.GetLanguage(), record.languageCode));
    }

    [Fact]
    public void The_stored_record_tells_the_language_of_the_next_start_before_it_is_loaded()
    {
        using var game = TestGame.AtLevel(3);
        Settings.SetLanguage(ELanguage.Thai);
        game.Run(0.1f);
        var stored = Runtime.Current.Host.Preferences.GetString(GameSettingController.RecordKey, "");

        // The method takes raw text, so no controller is needed; empty or unreadable text falls
        // back to the device's language.
        Assert.Equal(ELanguage.Thai, GameSettingCachedData.LanguageSavedIn(stored, "German"));
        Assert.Equal(ELanguage.German, GameSettingCachedData.LanguageSavedIn("", "German"));
        Assert.Equal(ELanguage.German, GameSettingCachedData.LanguageSavedIn("{damaged", "German"));
    }

    [Fact]
    public void Settings_start_on_toggle_from_any_level_and_are_kept()
    {
        using var game = TestGame.AtLevel(3);
        Settings.UpdateSetting(EGameSetting.Music, 0.25f);
        Settings.UpdateSetting(EGameSetting.Vibration, 0.4f);
        Settings.ToggleSetting(EGameSetting.Vibration);
        game.Restart();

        // The 0 is Vibration: a level of 0.4 counts as on, so the toggle turned it off.
        Assert.Equal([1, 0, 1, 0.25f], Enum.GetValues<EGameSetting>().Select(Settings.GetSetting));
        game.Device.Pulses.Clear();
        Helper.PlayHaptic(EHapticStyle.Heavy);
        Settings.ToggleSetting(EGameSetting.Vibration);
        Helper.PlayHaptic(EHapticStyle.Medium);
        Assert.Equal("Medium", Assert.Single(game.Device.Pulses).ToString());
    }

    [Theory]
    [InlineData(EGameSetting.Vibration, 10, 0.55f, true)]
    [InlineData(EGameSetting.Vibration, 9, 0.1f, false)]
    [InlineData(EGameSetting.Vibration, 20, 0.6f, false)]
    [InlineData(EGameSetting.Sound, 10, 0.1f, false)]
    public void Ten_vibration_toggles_in_five_seconds_make_a_tester(EGameSetting setting, int toggles, float gap, bool isTester)
    {
        // The span runs from the first toggle to the tenth: nine gaps of 0.55 make 4.95 seconds,
        // nine of 0.6 make 5.4.
        using var game = TestGame.AtLevel(3);
        for (var i = 0; i < toggles; i++)
        {
            Settings.ToggleSetting(setting);
            game.Run(gap);
        }

        Assert.Equal(isTester, GameManager.Instance.IsTester);
    }
}
