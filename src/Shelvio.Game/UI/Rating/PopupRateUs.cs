namespace Shelvio.Game.UI;

/// <summary>Asks for a rating. Once the player has said yes it never comes again.</summary>
public sealed class PopupRateUs : UIBase
{
    public required Button btnRate;

    protected override void OnFirstFrame() => btnRate.Bind(OnClickRate);

    private void OnClickRate()
    {
        var page = ServicesConfig.Current.StorePage;
        PlayerInfoController.Instance.SetRateUsClicked();
        Runtime.Current.Host.Device.OpenLink(page);
        Hide();
    }
}
