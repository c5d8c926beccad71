/*
 * Covers the screen from StartLoading until EndLoading has filled the bar and faded the overlay
 * out. EndLoading leaves the group at alpha 0 and the object inactive, and StartLoading undoes
 * both, so the panel can be used again. The dots after the text are a separate routine with its
 * own state.
 */
namespace Shelvio.Game.Shell;

/// <summary>The overlay with a progress bar that covers the screen while the game starts.</summary>
public sealed class LoadingPanel : Singleton<LoadingPanel>
{
    private const float FadeSeconds = 0.5f;
    private const int MostDots = 3;

    public required Image splashImage;
    public required CommonFill loadingFill;
    public required GroupFade loadingCanvasGroup;
    public required SceneObject loadingObj;
    public required Label txtLoading;
    public required SceneObject loadingWait;

    private readonly string prefix = "Loading";
    private string subfix = ".";

    /// <summary>
    /// Stays true through the fade, since EndLoading switches loadingObj off only afterwards.
    /// </summary>
    public bool IsLoading => loadingObj.ActiveInScene || loadingCanvasGroup is { IsVisible: true, Alpha: > 0 };

    public void StartLoading()
    {
        IronSourceManager.IfPresent?.Owner.Find<BannerAdController>()?.HideBanner();
        loadingCanvasGroup.Alpha = 1;
        splashImage.SetVisible(true);
        loadingFill.SetVisible(true);
        // Stopped before the reset, so that a fill still under way does not move the bar on from
        // 0.
        loadingFill.StopFill();
        loadingFill.SetFill(0);
        loadingObj.SetActive(true);
    }

    public IEnumerator EndLoading()
    {
        DebugCustom.Log("EndLoading");
        // Set by the fill's callback; the fade does not begin until it has come.
        var filled = false;
        loadingFill.DoFill(1, () => filled = true);
        yield return Wait.Until(() => filled);

        loadingFill.SetVisible(false);
        // Runs in real time, so a game time scale of 0 cannot hold the overlay on the screen.
        yield return loadingCanvasGroup.TweenAlpha(0, FadeSeconds).InRealTime();
        loadingObj.SetActive(false);
    }

    public void SetLoadingFill(float fill) => loadingFill.SetFill(fill);

    public void ShowTextLoading(string text) => txtLoading.Text = text;

    public void ShowLoadingWait(bool wait) => loadingWait.SetActive(wait);

    public void VisualTextLoading()
    {
        // Goes round from one to three dots. As subfix starts with one, the first call shows two.
        subfix = subfix.Length < MostDots ? subfix + "." : ".";
        ShowTextLoading(prefix + subfix);
    }

    public IEnumerator IETextLoading()
    {
        while (true)
        {
            VisualTextLoading();
            yield return Wait.Seconds(1);
        }
    }

    // Nothing in the game waits for the network, so there is no such panel to show.
    public void ShowWaitNetworkPanel() { }

    public void HideWaitNetworkPanel() { }
}
