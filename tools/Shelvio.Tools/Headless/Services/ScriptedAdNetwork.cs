/*
 * Hands out three scripted ads that are made together with the network, so a script can set one up
 * before the game creates it and inspect it afterwards. Start counts the call and leaves its
 * answer to the service queue.
 */
using Shelvio.Engine.Platform;

namespace Shelvio.Tools.Headless;

/// <summary>An ad network that answers in the next frame.</summary>
public sealed class ScriptedAdNetwork : IAdNetwork
{
    public event Action? Started;

    public event Action<AdError>? StartFailed;

    public ScriptedAd Rewarded { get; } = new(ScriptedAd.Format.Rewarded);

    public ScriptedAd Interstitial { get; } = new(ScriptedAd.Format.Interstitial);

    public ScriptedAd Banner { get; } = new(ScriptedAd.Format.Banner);

    public int Starts { get; private set; }

    /// <summary>While set, every start fails with it.</summary>
    public AdError? StartError { get; set; }

    public void AnnounceStart() => Started?.Invoke();

    public void StartQualityMonitor(string appKey) { }

    public void Start(string appKey, string? userId)
    {
        Starts++;
        // StartError is read now and not when the answer runs, so changing it in between has no
        // effect.
        ServiceQueue.Post(StartError is { } error ? () => StartFailed?.Invoke(error) : AnnounceStart);
    }

    public IFullscreenAd CreateRewarded(string unit) => Rewarded.CreateFor(unit);

    public IFullscreenAd CreateInterstitial(string unit) => Interstitial.CreateFor(unit);

    public IBannerAd CreateBanner(string unit, BannerOptions options) => Banner.CreateFor(unit);
}
