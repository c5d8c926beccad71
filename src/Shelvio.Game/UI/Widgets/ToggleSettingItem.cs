/*
 * Shows one of two objects by whether its setting is above zero. A press only asks the controller
 * to toggle; the picture follows when the change event calls Refresh.
 */
namespace Shelvio.Game.UI;

/// <summary>An on/off switch for a setting.</summary>
public sealed class ToggleSettingItem : Component
{
    public required EGameSetting settingType;
    public required Button btnToggle;
    public required SceneObject settingOn;
    public required SceneObject settingOff;

    protected override void OnFirstFrame()
    {
        btnToggle.Bind(() => GameSettingController.Instance.ToggleSetting(settingType));
        EventBus.Subscribe(Constant.EVENT_ON_GAME_SETTING_CHANGE, this, Refresh);
        // The event tells only of later changes, so the first state is drawn here.
        Refresh();
    }

    private void Refresh()
    {
        var isOn = GameSettingController.Instance.GetSetting(settingType) > 0;
        settingOn.SetActive(isOn);
        settingOff.SetActive(!isOn);
    }
}
