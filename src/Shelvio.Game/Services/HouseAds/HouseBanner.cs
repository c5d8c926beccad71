using Shelvio.Engine.Platform;

namespace Shelvio.Game.Services;

/// <summary>The house's banner, which changes its picture at every load.</summary>
internal sealed class HouseBanner(string unit, Func<SceneObject> build) : HouseAd(unit, "banner", Height), IBannerAd
{
    // The safe area never rises by less, so the strip meets the game without a gap.
    private const float Height = 80;

    private bool isShown;

    public override void Show()
    {
        isShown = true;
        if (View is null)
        {
            View = build();
            ReportImpression();
        }
        View?.SetActive(isShown);
    }

    public void Hide()
    {
        isShown = false;
        View?.SetActive(false);
    }

    public void PauseAutoRefresh() { }

    protected override void OnLoaded()
    {
        RemoveView();
        if (isShown && Listener is not null)
            Show();
    }
}
