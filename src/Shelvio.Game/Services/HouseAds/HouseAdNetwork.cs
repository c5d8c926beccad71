/*
 * Offers house ads through the same interface as any other ad network, with the screens and the
 * banner coming from the three builders it is given.
 */
using Shelvio.Engine.Platform;

namespace Shelvio.Game.Services;

/// <summary>An ad network that serves the game's own ads, always has one, and earns nothing.</summary>
public sealed class HouseAdNetwork : IAdNetwork
{
    public event Action? Started;

    /// <summary>
    /// Starting reports no failure here, so handlers are accepted and not kept.
    /// </summary>
    event Action<AdError> IAdNetwork.StartFailed
    {
        add { }
        remove { }
    }

    public required Func<AdScreen> BuildRewarded { get; init; }

    public required Func<AdScreen> BuildInterstitial { get; init; }

    public required Func<SceneObject> BuildBanner { get; init; }

    public void StartQualityMonitor(string appKey) { }

    /// <summary>
    /// Started is raised from the queue and not inside this call, so the caller has returned from
    /// Start before its handler runs.
    /// </summary>
    public void Start(string appKey, string? userId) => ServiceQueue.Post(() => Started?.Invoke());

    public IFullscreenAd CreateRewarded(string unit) => new HouseFullscreenAd(unit, "rewarded", BuildRewarded);

    public IFullscreenAd CreateInterstitial(string unit) => new HouseFullscreenAd(unit, "interstitial", BuildInterstitial);

    public IBannerAd CreateBanner(string unit, BannerOptions options) => new HouseBanner(unit, BuildBanner);
}
