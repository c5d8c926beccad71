/*
 * Puts all three resources into one package, so a click hands them out in a single ReceiveAndShow
 * call.
 */
namespace Shelvio.Game.UI;

/// <summary>A developer's button that hands out some of every resource.</summary>
public sealed class HomeHackButton : HomeFeatureButton
{
    public override void OnClick()
    {
        var gift = new PackageResource();
        gift.AddResource(new CommonResource(ECommonResource.Gem, 50));
        gift.AddResource(new CommonResource(ECommonResource.Energy, 5));
        gift.AddResource(new CommonResource(ECommonResource.Coin, 500));
        gift.ReceiveAndShow(EResourceFrom.Hack);
    }

    /// <summary>
    /// Checked again at each tick of the base class, so anything else that shows the button outside
    /// the editor is soon undone.
    /// </summary>
    protected override void CheckActive() => SetVisible(GameManager.Instance.IsEditor);

    protected override void CheckNoti() { }
}
