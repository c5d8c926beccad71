/*
 * Takes the ad network from its first start to its release, and tries again when starting fails.
 * The first frame subscribes to the network's two events and calls InitLevelPlay. The answer
 * arrives in OnSdkInitializationSuccess, which sets up the banner, rewarded and interstitial ads,
 * or in OnSdkInitializationFailed, which books another try for OnFrame to pick up.
 * _sdkInitializing marks a start still without an answer and IsInitialized one that succeeded;
 * while either is true, InitLevelPlay does nothing.
 */
using Shelvio.Engine.Platform;

namespace Shelvio.Game.Services;

/// <summary>Starts the ad network and keeps a rewarded ad and an interstitial loaded. Pacing is the game manager's.</summary>
public sealed partial class IronSourceManager : Singleton<IronSourceManager>
{
    public string appKey = "YOUR_APP_KEY";
    public string appKeyAndroid = "";
    public string appKeyIOS = "";
    public string userId = "";
    public string rewardAdUnitIdAndroid = "Rewarded_Android";
    public string interstitialAdUnitIdAndroid = "Interstitial_Android";
    public string rewardAdUnitIdiOS = "Rewarded_iOS";
    public string interstitialAdUnitIdiOS = "Interstitial_iOS";
    public string bannerAdUnitIdAndroid = "";
    public string bannerAdUnitIdIOS = "";

    private readonly Backoff _sdkRetry = new();
    private bool _sdkInitializing;

    public bool IsInitialized { get; private set; }

    public string PlatformAppKey => string.IsNullOrWhiteSpace(appKeyAndroid) ? appKey : appKeyAndroid;

    public string rewardAdUnitId => rewardAdUnitIdAndroid;

    public string interstitialAdUnitId => interstitialAdUnitIdAndroid;

    public bool IsFullscreenAdShowing => _rewardedAd.IsShowing || _interstitialAd.IsShowing;

    /// <summary>
    /// A remote id wins only if the game manager exists and the id is not blank; a missing manager,
    /// null or spaces give the local Android id.
    /// </summary>
    public string BannerAdUnitId =>
        GameManager.IfPresent?.BannerAdUnitIdAndroid is { } remote && !string.IsNullOrWhiteSpace(remote)
            ? remote
            : bannerAdUnitIdAndroid;

    internal static IAdNetwork Network => Service.Get<IAdNetwork>();

    protected override void OnFirstFrame()
    {
        // Subscribed before the start, so that an answer raised during the call is not missed.
        Network.Started += OnSdkInitializationSuccess;
        Network.StartFailed += OnSdkInitializationFailed;
        InitLevelPlay();
    }

    protected override void OnFrame()
    {
        // Polled here because impressions left over from a failed send have no timer of their own.
        AdRevenueAnalytics.FlushPending();
        ReleaseOverdueRequest();
        if (IsInitialized)
        {
            _rewardedAd.RetryIfDue();
            _interstitialAd.RetryIfDue();
        }
        else if (_sdkRetry.IsDue)
        {
            InitLevelPlay();
        }
    }

    protected override void OnResumed()
    {
        LoadRewardedAd();
        LoadInterstitialAd();
    }

    protected override void OnDestroyed()
    {
        IsInitialized = false;
        _sdkRetry.Unschedule();
        _rewardRequests.Clear();
        _activeRewardRequest = null;
        // Waiting callers are forgotten here, not called back.
        _onInterstitialClosed = _onInterstitialFailed = null;
        Network.Started -= OnSdkInitializationSuccess;
        Network.StartFailed -= OnSdkInitializationFailed;
        _rewardedAd.Release();
        _interstitialAd.Release();
    }

    private static void InvokeCallback(Action? callback) => Log.Guard(callback);

    private void InitLevelPlay()
    {
        if (IsInitialized || _sdkInitializing)
            return;

        // Set before Network.Start, because an answer given inside that call clears it; set
        // afterwards, it would stay true and block further tries.
        _sdkInitializing = true;
        _sdkRetry.Unschedule();
        Log.Info("[LevelPlay] Initializing SDK with the configured platform key.");
        // Guarded by itself, so a quality monitor that throws does not stop the ads from starting.
        Log.Guard(PlatformAppKey, Network.StartQualityMonitor);
        try
        {
            Network.Start(PlatformAppKey, string.IsNullOrEmpty(userId) ? null : userId);
        }
        catch (Exception exception)
        {
            // A start that throws may bring no event, so the flag is cleared and the retry booked
            // here as well.
            _sdkInitializing = false;
            _sdkRetry.Fail();
            Log.Exception(exception);
        }
    }

    private void OnSdkInitializationSuccess()
    {
        // A repeated success event must not set the ads up twice.
        if (IsInitialized)
            return;

        Log.Info("[LevelPlay] SDK Init Success.");
        IsInitialized = true;
        _sdkRetry.Reset();
        _sdkInitializing = false;
        (Owner.Find<BannerAdController>() ?? Owner.Add(new BannerAdController())).Initialize();
        SetUpRewardedAd();
        SetUpInterstitialAd();
    }

    private void OnSdkInitializationFailed(AdError error)
    {
        _sdkInitializing = false;
        _sdkRetry.Fail();
        Log.Error($"[LevelPlay] SDK Init Failed: {error.Code} - {error.Message}. Retrying automatically.");
    }

    private void HideBanner() => Owner.Find<BannerAdController>()?.HideBanner();
}
