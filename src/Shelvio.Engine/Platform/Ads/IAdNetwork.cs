namespace Shelvio.Engine.Platform;

/// <summary>Where ads come from. It and its ads notify on the game's thread, and any call may throw.</summary>
public interface IAdNetwork
{
    event Action Started;

    event Action<AdError> StartFailed;

    /// <summary>Starts the companion that watches the quality of the ads served.</summary>
    void StartQualityMonitor(string appKey);

    void Start(string appKey, string? userId);

    IFullscreenAd CreateRewarded(string unit);

    IFullscreenAd CreateInterstitial(string unit);

    IBannerAd CreateBanner(string unit, BannerOptions options);
}

public sealed record BannerOptions(BannerSize Size, BannerPosition Position, bool RespectSafeArea, bool DisplayOnLoad);

public enum BannerSize
{
    Standard,
}

public enum BannerPosition
{
    BottomCentre,
}
