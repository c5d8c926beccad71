/*
 * Shows rewarded ads and matches the network's later events to the showing they belong to.
 * ShowRewardedAd creates a request and makes it active; the display event may correct its key, and
 * the reward and close events look it up through FindRewardRequest. A request is released once it
 * has been both rewarded and closed, or when its display fails. One that has a key stops being
 * active on closing but stays in the dictionary, so a late reward still finds it.
 */
using Shelvio.Engine.Platform;

namespace Shelvio.Game.Services;

// A reward may come before or after its ad closes, so each showing is a request that is found again by its ad's key.
public sealed partial class IronSourceManager
{
    private const float KeylessRetentionSeconds = 30;

    private readonly FullscreenSlot _rewardedAd = new("Rewarded");
    private readonly Dictionary<string, RewardedRequest> _rewardRequests = [];
    private RewardedRequest? _activeRewardRequest;
    /// <summary>
    /// Key of the ad waiting in the slot; null when none has loaded since the last showing, or when
    /// the network gave no key.
    /// </summary>
    private string? _loadedRewardAdKey;

    // A reward without a key could not be told from the next ad's, so no ad is shown while one may still come.
    private RewardedRequest? KeylessRequest => _activeRewardRequest is { AdKey: null } ? _activeRewardRequest : null;

    /// <summary>
    /// Registering a second request under the same key would replace the first, and its reward
    /// would go to the wrong caller.
    /// </summary>
    private bool LoadedAdIsSpokenFor => _loadedRewardAdKey is not null && _rewardRequests.ContainsKey(_loadedRewardAdKey);

    public bool IsRewardedReady() => !IsFullscreenAdShowing && _rewardedAd.IsReady;

    /// <summary>An ad that is closed without its reward runs neither action.</summary>
    public void ShowRewardedAd(Action? onSuccess, Action? onFailed = null)
    {
        // EnsureReady has a side effect: without a ready ad it asks for a reload before the
        // refusal.
        if (IsFullscreenAdShowing || KeylessRequest is not null || !_rewardedAd.EnsureReady() || LoadedAdIsSpokenFor)
        {
            InvokeCallback(onFailed);
            return;
        }

        _activeRewardRequest = new RewardedRequest { OnSuccess = onSuccess, OnFailed = onFailed };
        Register(_activeRewardRequest, _loadedRewardAdKey);
        _rewardedAd.IsShowing = true;
        HideBanner();
        // This showing uses up the loaded ad, so its key must not be given to the next request.
        _loadedRewardAdKey = null;
        _rewardedAd.Show(FailRewardedShow);
    }

    private static string? GetAdKey(AdInfo info) =>
        !string.IsNullOrEmpty(info.AuctionId) ? info.AuctionId : !string.IsNullOrEmpty(info.AdId) ? info.AdId : null;

    private void SetUpRewardedAd() => _rewardedAd.SetUp(Network.CreateRewarded(rewardAdUnitIdAndroid), new()
    {
        Loaded = OnRewardedAdLoaded,
        LoadFailed = _rewardedAd.OnLoadFailed,
        Displayed = OnRewardedAdDisplayed,
        DisplayFailed = error => FailRewardedShow(error.Message),
        Rewarded = OnRewardedAdRewarded,
        Closed = OnRewardedAdClosed,
        Impression = AdRevenueAnalytics.LogAdsRevenue,
    });

    private void LoadRewardedAd() => _rewardedAd.Load();

    private void OnRewardedAdLoaded(AdInfo info)
    {
        _loadedRewardAdKey = GetAdKey(info);
        _rewardedAd.OnLoaded(info);
    }

    private void OnRewardedAdDisplayed(AdInfo info)
    {
        // The ad on screen may carry another key than the one reported at loading. A request filed
        // under A and displayed as B is moved to B, since its reward is looked up by the reported
        // key.
        if (_activeRewardRequest is { } request && _rewardedAd.IsShowing && GetAdKey(info) is { } key && key != request.AdKey)
        {
            Unregister(request);
            Register(request, key);
        }
        _rewardedAd.OnDisplayed(info);
    }

    private void FailRewardedShow(string message)
    {
        _rewardedAd.OnDisplayFailed(message);
        var request = _activeRewardRequest;
        // Taken before DropCallbacks empties the request, and run last, when the slot is free and
        // reloading.
        var onFailed = request?.OnFailed;
        if (request is not null)
        {
            Release(request);
            request.DropCallbacks();
        }
        LoadRewardedAd();
        InvokeCallback(onFailed);
    }

    private void OnRewardedAdRewarded(AdInfo info, AdReward reward)
    {
        // An unknown showing or a repeated reward ends here, so a reward is granted once per
        // request.
        if (FindRewardRequest(info) is not { Rewarded: false } request)
            return;

        var onSuccess = request.OnSuccess;
        request.Rewarded = true;
        request.DropCallbacks();
        // If the ad is still open, the request stays registered so that its close can be matched.
        if (request.Closed)
            Release(request);
        Log.Info($"[LevelPlay] User received reward: {reward.Name} x {reward.Amount}");
        InvokeCallback(onSuccess);
    }

    private void OnRewardedAdClosed(AdInfo info)
    {
        if (FindRewardRequest(info) is not { Closed: false } request)
            return;

        request.ClosedAt = GameTime.RealTime;
        // Closing is not a failure. OnSuccess is kept, because the reward may still follow.
        request.OnFailed = null;
        if (request == _activeRewardRequest)
        {
            _rewardedAd.IsShowing = false;
            // A request without a key has no dictionary entry and can only be found as the active
            // one, so it stays active after closing.
            if (request.AdKey is not null)
                _activeRewardRequest = null;
        }
        if (request.Rewarded)
            Release(request);
        LoadRewardedAd();
        LoadInterstitialAd();
    }

    private RewardedRequest? FindRewardRequest(AdInfo info)
    {
        if (GetAdKey(info) is not { } key)
            return KeylessRequest;
        // An unfamiliar key is taken to be that of the request still lacking one, which from here
        // on is found by it. A key already registered belongs to an earlier showing.
        if (KeylessRequest is { } keyless && !_rewardRequests.ContainsKey(key))
            Register(keyless, key);
        return _rewardRequests.GetValueOrDefault(key);
    }

    private void ReleaseOverdueRequest()
    {
        // With no such request, or one still open, the sum is null and the comparison false.
        // Closed at 100, it is dropped from 130 on, which lets new ads be shown again.
        if (GameTime.RealTime >= KeylessRequest?.ClosedAt + KeylessRetentionSeconds)
            _activeRewardRequest = null;
    }

    private void Register(RewardedRequest request, string? key)
    {
        request.AdKey = key;
        if (key is not null)
            _rewardRequests[key] = request;
    }

    private void Unregister(RewardedRequest request)
    {
        if (request.AdKey is not null)
            _rewardRequests.Remove(request.AdKey);
    }

    private void Release(RewardedRequest request)
    {
        Unregister(request);
        // A late reward may release an older request while another is active, and that one must be
        // left in place.
        if (request == _activeRewardRequest)
            _activeRewardRequest = null;
    }

    /// <summary>One showing of a rewarded ad.</summary>
    private sealed class RewardedRequest
    {
        public string? AdKey { get; set; }

        public Action? OnSuccess { get; set; }

        public Action? OnFailed { get; set; }

        public bool Rewarded { get; set; }

        public double? ClosedAt { get; set; }

        public bool Closed => ClosedAt is not null;

        public void DropCallbacks() => OnSuccess = OnFailed = null;
    }
}
