/*
 * Reads and writes the settings through the cached data and calls OnValueChange after each change.
 * Every vibration toggle outside tester mode also goes into a queue of times, and ten of them
 * within five seconds turn tester mode on. Old times are dropped on each tick and again before a
 * new one is counted.
 */
namespace Shelvio.Game.Progress;

/// <summary>The player's settings and language, and the hidden gesture that turns the tester mode on.</summary>
public sealed class GameSettingController : SingletonController<GameSettingController, GameSettingCachedData>
{
    private const int GestureToggles = 10;
    private const double GestureSeconds = 5;

    private readonly Queue<double> vibrationToggleTimes = [];

    /// <summary>The record's key in the preference store.</summary>
    public const string RecordKey = "game_setting";

    public override string KeyData() => RecordKey;

    public override string KeyEvent() => Constant.EVENT_ON_GAME_SETTING_CHANGE;

    public float GetSetting(EGameSetting setting) => cachedData.GetSetting(setting);

    public void UpdateSetting(EGameSetting setting, float value)
    {
        cachedData.UpdateGameSetting(setting, value);
        OnValueChange();
    }

    public void ToggleSetting(EGameSetting setting)
    {
        // Any value above 0 counts as on, so a volume of 0.4 goes to 0 and the next toggle brings
        // it to 1, not back to 0.4.
        UpdateSetting(setting, GetSetting(setting) > 0 ? 0 : 1);
        if (setting == EGameSetting.Vibration && !GameManager.Instance.IsTester)
            CountTowardsTesterGesture();
    }

    public ELanguage GetLanguage() => cachedData.GetLanguage();

    public void SetLanguage(ELanguage language)
    {
        cachedData.SetLanguage(language);
        OnValueChange();
    }

    /// <summary>
    /// Goes through SetLanguage so that the language in the record also selects its table of texts.
    /// </summary>
    protected override void OnInitSuccess() => SetLanguage(GetLanguage());

    protected override void OnTick()
    {
        base.OnTick();
        ForgetOldToggles();
    }

    private void CountTowardsTesterGesture()
    {
        ForgetOldToggles();
        vibrationToggleTimes.Enqueue(GameTime.RealTime);
        // Ten toggles 0.5 seconds apart span 4.5 seconds and count; at 0.6 seconds the first is
        // 5.4 seconds old by the tenth and has been dropped.
        if (vibrationToggleTimes.Count >= GestureToggles)
            GameManager.Instance.IsTester = true;
    }

    private void ForgetOldToggles()
    {
        while (vibrationToggleTimes.TryPeek(out var oldest) && GameTime.RealTime - oldest > GestureSeconds)
            vibrationToggleTimes.Dequeue();
    }
}
