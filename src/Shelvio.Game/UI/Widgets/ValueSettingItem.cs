/*
 * Copies the setting into the slider whenever it is enabled, and writes the slider's changes back
 * under the same setting type.
 */
namespace Shelvio.Game.UI;

/// <summary>A slider for a setting.</summary>
public sealed class ValueSettingItem : Component
{
    public required EGameSetting settingType;
    public required Slider slider;

    protected override void OnEnabled() => slider.Value = GameSettingController.Instance.GetSetting(settingType);

    protected override void OnFirstFrame() =>
        slider.Changed += value => GameSettingController.Instance.UpdateSetting(settingType, value);
}
