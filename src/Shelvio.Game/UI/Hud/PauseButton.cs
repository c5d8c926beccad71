namespace Shelvio.Game.UI;

/// <summary>The kitchen's gear: it opens the settings, which pauses the game as any popup does.</summary>
public sealed class PauseButton : HomeFeatureButton
{
    public override void OnClick() => UIManager.Instance.ShowPopupSetting();

    protected override void CheckActive() { }

    protected override void CheckNoti() { }
}
