/*
 * Shows interstitials from a single slot and reports the end of each to the caller.
 * ShowInterstitialAd stores the two actions, marks the slot as showing, hides the banner and
 * starts the ad. The showing then ends in OnInterstitialClosed or FailInterstitialShow, which
 * clear the stored actions and reload before running one of them.
 */
using Shelvio.Engine.Platform;

namespace Shelvio.Game.Services;

// Interstitials: one showing at a time, with one pair of callbacks.
public sealed partial class IronSourceManager
{
    private readonly FullscreenSlot _interstitialAd = new("Interstitial");
    private Action? _onInterstitialClosed;
    private Action? _onInterstitialFailed;

    public bool IsInterstitialReady() => !IsFullscreenAdShowing && _interstitialAd.IsReady;

    /// <summary>Exactly one of the two actions runs; a refusal runs the second before this returns.</summary>
    public void ShowInterstitialAd(Action? onClosed, Action? onFailed = null)
    {
        if (IsFullscreenAdShowing || !_interstitialAd.EnsureReady())
        {
            InvokeCallback(onFailed);
            return;
        }

        (_onInterstitialClosed, _onInterstitialFailed) = (onClosed, onFailed);
        // Set before Show, because a failure can come back from within that call and has to find
        // the flag set in order to clear it.
        _interstitialAd.IsShowing = true;
        HideBanner();
        _interstitialAd.Show(FailInterstitialShow);
    }

    private void SetUpInterstitialAd() => _interstitialAd.SetUp(Network.CreateInterstitial(interstitialAdUnitIdAndroid), new()
    {
        Loaded = _interstitialAd.OnLoaded,
        LoadFailed = _interstitialAd.OnLoadFailed,
        Displayed = _interstitialAd.OnDisplayed,
        DisplayFailed = error => FailInterstitialShow(error.Message),
        Closed = OnInterstitialClosed,
        Impression = AdRevenueAnalytics.LogAdsRevenue,
    });

    private void LoadInterstitialAd() => _interstitialAd.Load();

    private void FailInterstitialShow(string message)
    {
        _interstitialAd.OnDisplayFailed(message);
        // Copied and cleared before it runs, so an action that starts another showing does not
        // have its new pair wiped.
        var onFailed = _onInterstitialFailed;
        _onInterstitialClosed = _onInterstitialFailed = null;
        LoadInterstitialAd();
        InvokeCallback(onFailed);
    }

    private void OnInterstitialClosed(AdInfo info)
    {
        // Ignores a second close, or one that follows a failure, so the closing action cannot run
        // twice.
        if (!_interstitialAd.IsShowing)
            return;

        var onClosed = _onInterstitialClosed;
        _onInterstitialClosed = _onInterstitialFailed = null;
        _interstitialAd.IsShowing = false;
        LoadInterstitialAd();
        // Tops up the other format too; its Load does nothing if an ad is ready or on its way.
        LoadRewardedAd();
        InvokeCallback(onClosed);
    }
}
