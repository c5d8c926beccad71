/*
 * Lets the player pick one language by writing it to GameSettingController. Each row listens for
 * the settings event and compares itself with the current language, so the former choice becomes
 * pressable as the new one turns inert.
 */
namespace Shelvio.Game.UI;

/// <summary>One language of the list; inert while it is the current one.</summary>
public sealed class ButtonSelectLanguage : Component
{
    public required ELanguage language;
    public required Label txtLanguage;
    public required Sprite bgSelected;
    public required Sprite bgUnselected;

    private Button button => Owner.Get<Button>();

    /// <summary>
    /// Shared with ButtonLanguageSetting, so both look up the same translation key, built from the
    /// enum member's name.
    /// </summary>
    public static string DisplayName(ELanguage language) => Helper.GetI2Translation($"{language}_language");

    protected override void OnFirstFrame()
    {
        txtLanguage.Text = DisplayName(language);
        button.Bind(OnClick);
        EventBus.Subscribe(Constant.EVENT_ON_GAME_SETTING_CHANGE, this, OnSettingUpdate);
        OnSettingUpdate();
    }

    private void OnClick() => GameSettingController.Instance.SetLanguage(language);

    private void OnSettingUpdate()
    {
        var isCurrent = GameSettingController.Instance.GetLanguage() == language;
        button.Image?.Sprite = isCurrent ? bgSelected : bgUnselected;
        button.Interactable = !isCurrent;
    }
}
