namespace Shelvio.Game.UI;

/// <summary>The home screen's shop page.</summary>
public sealed class HomeShopPanel : HomePanel
{
    public override void InitFirstTime() { }
}
