/*
 * Shows the shop's button from player level 4 on, so level 3 still hides it.
 */
namespace Shelvio.Game.UI;

/// <summary>Opens the shop.</summary>
public sealed class ShopButton : HomeFeatureButton
{
    private const int FirstLevel = 4;

    public override void OnClick() => UIManager.Instance.ShowPopupShop();

    protected override void CheckActive() => SetVisible(PlayerLevel >= FirstLevel);

    protected override void CheckNoti() { }
}
