namespace Shelvio.Game.UI;

/// <summary>The settings. Its rows look after themselves.</summary>
public sealed class PopupSetting : UIBase
{
    public required Label txtVersion;
    public required SceneObject bgRectTransform;

    public void OnClickHelp() { }

    protected override void OnFirstFrame() => txtVersion.Text = "v" + Runtime.Current.Host.Device.ApplicationVersion;
}
