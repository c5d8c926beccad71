namespace Shelvio.Game.UI;

/// <summary>Opens the settings from the home screen.</summary>
public sealed class HomeSettingButton : HomeFeatureButton
{
    public override void OnClick() => UIManager.Instance.ShowPopupSetting();

    protected override void CheckActive() { }

    protected override void CheckNoti() { }
}
