namespace Shelvio.Engine.Platform;

/// <summary>One ad unit, which is loaded and shown again and again.</summary>
public interface IAd : IDisposable
{
    /// <summary>Who hears what becomes of the ad; null unsubscribes.</summary>
    AdListener? Listener { get; set; }

    void Load();

    void Show();
}

/// <summary>A rewarded ad or an interstitial: each load is good for one showing.</summary>
public interface IFullscreenAd : IAd
{
    bool IsReady { get; }
}

/// <summary>A strip that stays on the screen until it is hidden.</summary>
public interface IBannerAd : IAd
{
    void Hide();

    /// <summary>Stops the network from reloading the banner on a timer of its own.</summary>
    void PauseAutoRefresh();
}
