/*
 * Pairs tabs and panels by their place in the two lists, so both must keep the same order and the
 * tab constants must match it.
 */
namespace Shelvio.Game.UI;

/// <summary>The home screen: a row of tabs, and one panel for each.</summary>
public sealed class UiHome : Component
{
    private const int ShopTab = 0;
    private const int MainTab = 1;

    public required SceneObject coinBar;
    public required SceneObject fxZone;
    public required IReadOnlyList<HomeToggleButton> homeToggleButtons;
    public required IReadOnlyList<HomePanel> homePanels;

    public void InitHome()
    {
        // Goes the way of a real press, button sound included, and comes back to OnClickHomeButton
        // through UIManager's uIHome, which must be set by then.
        homeToggleButtons[MainTab].OnClick();
        foreach (var panel in homePanels)
            panel.InitFirstTime();
        AudioManager.Instance.PlayHomeMusic();
    }

    public void OnClickHomeButton(HomeToggleButton button)
    {
        foreach (var (tab, panel) in homeToggleButtons.Zip(homePanels))
        {
            tab.SetActive(tab == button);
            panel.SetActive(tab == button);
        }
    }

    public void GoShopPanel() => OnClickHomeButton(homeToggleButtons[ShopTab]);

    /// <summary>
    /// UIManager waits for this before it calls InitHome.
    /// </summary>
    protected override void OnFirstFrame() => UIManager.Instance.uIHome = this;
}
