/*
 * Decides on every frame whether the banner should exist, load or be visible, and publishes the
 * screen height it takes up. UpdateBanner hides or destroys it when the conditions fail, and
 * otherwise ensures, shows and reloads it in that order. Loading needs fewer conditions than
 * showing, so an ad can be ready before play begins. Network callbacks and frames share the same
 * flags, with _visible recording what the network was last asked to do.
 */
using Shelvio.Engine.Platform;

namespace Shelvio.Game.Services;

/// <summary>Shows the banner while the player is in the kitchen, and reloads it on a timer.</summary>
public sealed partial class BannerAdController : Component
{
    private const float DotsPerInchAtDensityOne = 160;

    private readonly Backoff _retry = new();
    private IBannerAd? _banner;
    private string? _adUnitId;
    private bool _loaded;
    private bool _loading;
    private bool _visible;
    private bool _paused;
    private bool _expanded;
    private bool _warnedMissingId;
    private double _lastLoadedAt;
    private float _heightDp = 50;
    private float _displayDensity;

    /// <summary>How far up the screen the banner reaches; 0 while it is hidden.</summary>
    public static float BottomInsetPixels
    {
        // Kept with the current runtime and not in a static field, so each runtime has its own
        // inset.
        get => Runtime.Current.Get<Inset>().Pixels;
        private set => Runtime.Current.Get<Inset>().Pixels = value;
    }

    private static IScreen Screen => Runtime.Current.Host.Screen;

    /// <summary>
    /// Measured on first use and then kept; 0 means not yet measured, as a measured density is at
    /// least 1.
    /// </summary>
    private float DisplayDensity => _displayDensity > 0 ? _displayDensity : _displayDensity = GetDisplayDensity();

    public void Initialize() => UpdateBanner();

    public void HideBanner()
    {
        var wasVisible = _visible;
        _visible = false;
        // The inset is cleared even when there is nothing to hide, while the network is only told
        // about a banner that was up.
        BottomInsetPixels = 0;
        if (!wasVisible || _banner is null)
            return;
        Log.Guard(_banner, static banner =>
        {
            banner.PauseAutoRefresh();
            banner.Hide();
        });
    }

    protected override void OnFrame() => UpdateBanner();

    protected override void OnSuspended()
    {
        // Makes CanLoad false, so a frame or callback before the resume cannot bring the banner
        // back.
        _paused = true;
        HideBanner();
    }

    protected override void OnResumed() => _paused = false;

    protected override void OnDisabled() => HideBanner();

    protected override void OnDestroyed() => DestroyBanner();

    private static float GetDisplayDensity()
    {
        try
        {
            return Math.Max(1, Screen.Density);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            // The fallback takes 160 dots per inch as density 1, so 320 gives 2 and anything below
            // 160 gives 1.
            return Math.Max(1, Screen.DotsPerInch / DotsPerInchAtDensityOne);
        }
    }

    private bool CanLoad() =>
        IsVisible
        && !_paused
        && GameManager.IfPresent is { BannerBase: true }
        && IronSourceManager.IfPresent is { IsInitialized: true, IsFullscreenAdShowing: false };

    private bool CanShow() =>
        CanLoad()
        && GameManager.Instance is { Initilized: true, GameState: EGameState.Gameplay }
        && LoadingPanel.IfPresent is not { IsLoading: true };

    private void UpdateBanner()
    {
        if (GameManager.IfPresent is not { } game || IronSourceManager.IfPresent is not { IsInitialized: true } ads)
        {
            HideBanner();
            return;
        }
        if (!game.BannerBase)
        {
            // With banners switched off the ad itself is given up; the other cases only hide it
            // and keep it loaded.
            DestroyBanner();
            return;
        }

        // Comes before the loading check, because outside play the banner must go down even though
        // it may still load.
        if (!CanShow())
            HideBanner();
        if (!CanLoad() || !EnsureBanner(ads.BannerAdUnitId))
            return;

        ShowBanner();
        // Published on each frame, so a change of safe area or banner height reaches the layout
        // without a new Show.
        PublishInset();
        if (IsLoadDue(game.BannerRefreshIntervalSeconds))
            LoadBanner();
    }

    /// <summary>
    /// A scheduled retry overrides the refresh timer. Without one, a load is due if nothing is
    /// loaded or the interval has passed: loaded at 100 with an interval of 30, it is due at 130.
    /// </summary>
    private bool IsLoadDue(float refreshSeconds) =>
        _retry.IsScheduled ? _retry.IsDue : !_loaded || GameTime.RealTime >= _lastLoadedAt + refreshSeconds;

    private void ShowBanner()
    {
        if (_banner is null || !_loaded || _visible || !CanShow())
            return;

        _visible = true;
        try
        {
            _banner.Show();
        }
        catch (Exception exception)
        {
            // If _loaded stayed true, the next frame would call Show again at once; now it waits
            // for the retry to load a new ad.
            _visible = _loaded = false;
            ScheduleRetry();
            Log.Exception(exception);
        }
        PublishInset();
    }

    /// <summary>
    /// With a safe area starting at 34, a height of 50 and a density of 2, the inset is 34 + 100 =
    /// 134 pixels.
    /// </summary>
    private void PublishInset() => BottomInsetPixels = _visible ? Screen.SafeArea.Min.Y + _heightDp * DisplayDensity : 0;

    private sealed class Inset
    {
        public float Pixels { get; set; }
    }
}
