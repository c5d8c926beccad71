/*
 * Creates, loads and destroys the one banner, and turns the network's callbacks into the flags
 * that the rest of the class reads. EnsureBanner comes first and replaces the banner when the unit
 * id changes; LoadBanner then starts a load, whose outcome arrives in OnLoaded or OnLoadFailed.
 * Failures only set a time in the backoff, and the frame update acts on it later.
 */
using Shelvio.Engine.Platform;

namespace Shelvio.Game.Services;

// The banner's life at the ad network: made for a unit, loaded, heard from and destroyed.
public sealed partial class BannerAdController
{
    private static readonly BannerOptions Options =
        new(BannerSize.Standard, BannerPosition.BottomCentre, RespectSafeArea: true, DisplayOnLoad: false);

    /// <summary>Makes sure that there is a banner for the unit; false when there cannot be one yet.</summary>
    private bool EnsureBanner(string id)
    {
        if (string.IsNullOrWhiteSpace(id))
        {
            DestroyBanner();
            // The flag keeps this warning from being written on every frame; a usable id arms it
            // again.
            if (!_warnedMissingId)
                Log.Warning("[LevelPlay] Banner Ad Unit ID is missing. Configure the prefab or Remote Config.");
            _warnedMissingId = true;
            return false;
        }

        _warnedMissingId = false;
        // Nothing is to be made when this unit already has its banner, or when creating it failed
        // and the wait is not over. The second case returns false.
        if (_adUnitId == id && (_banner is not null || _retry.IsWaiting))
            return _banner is not null;

        DestroyBanner();
        try
        {
            CreateBanner(id);
            return true;
        }
        catch (Exception exception)
        {
            // DestroyBanner clears the unit id and the backoff, so both must be set after it.
            // Without them the check above would not recognise the wait, and creation would be
            // tried again on the next frame.
            DestroyBanner();
            _adUnitId = id;
            ScheduleRetry();
            Log.Exception(exception);
            return false;
        }
    }

    private void CreateBanner(string id)
    {
        _adUnitId = id;
        _banner = IronSourceManager.Network.CreateBanner(id, Options);
        _banner.Listener = new AdListener
        {
            Loaded = OnLoaded,
            LoadFailed = OnLoadFailed,
            Displayed = OnDisplayed,
            DisplayFailed = OnDisplayFailed,
            Expanded = OnExpanded,
            Collapsed = OnCollapsed,
            Impression = AdRevenueAnalytics.LogAdsRevenue,
        };
        _banner.PauseAutoRefresh();
        LoadBanner();
    }

    private void LoadBanner()
    {
        if (_banner is null || _loading || _expanded || !CanLoad())
            return;

        // Drops the pending time but keeps the failure count, so another failed load waits longer.
        _retry.Unschedule();
        // Set before the call, since the frame update may ask for a load again before the network
        // has answered.
        _loading = true;
        try
        {
            _banner.PauseAutoRefresh();
            _banner.Load();
        }
        catch (Exception exception)
        {
            _loading = false;
            ScheduleRetry();
            Log.Exception(exception);
        }
    }

    private void DestroyBanner()
    {
        // Must run while _banner is still set, because HideBanner does nothing at the network
        // without one.
        HideBanner();
        // Detached before disposal, so that the old banner can no longer change the flags of its
        // successor.
        _banner?.Listener = null;
        Log.Guard(_banner, static banner => banner?.Dispose());
        _banner = null;
        _adUnitId = null;
        _retry.Reset();
        _expanded = _loaded = _loading = false;
    }

    private void ScheduleRetry() => _retry.Fail();

    private void OnLoaded(AdInfo info)
    {
        if (_banner is null)
            return;

        _retry.Reset();
        _loaded = true;
        _loading = false;
        // A load that reports no height keeps the last known one, at first 50.
        if (info.Height > 0)
            _heightDp = info.Height;
        Log.Guard(_banner.PauseAutoRefresh);
        _lastLoadedAt = GameTime.RealTime;
        // The player may have left the kitchen while the ad was loading; it then stays loaded but
        // hidden.
        if (CanShow())
            ShowBanner();
        else
            HideBanner();
        Log.Info("[LevelPlay] Banner Loaded: " + info.UnitName);
    }

    private void OnLoadFailed(AdError error)
    {
        // _loaded is left alone: after a failed refresh the earlier ad can stay up until the
        // retry.
        _loading = false;
        ScheduleRetry();
        Log.Warning($"[LevelPlay] Banner Load Failed: {error.Message}. Retrying automatically.");
    }

    private void OnDisplayed(AdInfo info)
    {
        if (CanShow())
            return;
        _visible = true; // It is up without being asked; only a visible banner is told to hide.
        HideBanner();
    }

    private void OnDisplayFailed(AdError error)
    {
        // Clearing _loaded stops ShowBanner from trying the same ad again before a new load
        // succeeds.
        _loaded = _loading = false;
        HideBanner();
        ScheduleRetry();
        Log.Warning("[LevelPlay] Banner Display Failed: " + error.Message);
    }

    private void OnExpanded() => _expanded = true;

    private void OnCollapsed() => _expanded = false;
}
