using Shelvio.Engine;
using Shelvio.Engine.Platform;

namespace Shelvio.Tools.Headless;

/// <summary>An ad of any format. Left alone it loads, and a full-screen one pays and closes a frame after it is shown.</summary>
public sealed class ScriptedAd(ScriptedAd.Format format) : IFullscreenAd, IBannerAd
{
    public enum Format
    {
        Rewarded,
        Interstitial,
        Banner,
    }

    public AdListener? Listener { get; set; }

    /// <summary>The unit of each creation.</summary>
    public List<string> Units { get; } = [];

    /// <summary>The real time of each load asked for.</summary>
    public List<double> Loads { get; } = [];

    public int Shows { get; private set; }

    public float BannerHeight { get; set; } = 50;

    public bool IsReady { get; set; }

    public bool IsShowing { get; private set; }

    /// <summary>The ad last loaded, and the one last shown.</summary>
    public AdInfo Loaded { get; private set; } = new("");

    public AdInfo Shown { get; private set; } = new("");

    /// <summary>Leaves a shown ad up until <see cref="Close"/>.</summary>
    public bool StaysOpen { get; set; }

    /// <summary>The auction id of each load, from the load's number.</summary>
    public Func<int, string?> KeyOfLoad { get; set; } = load => $"auction-{load}";

    public AdError? LoadError { get; set; }

    public AdError? DisplayError { get; set; }

    /// <summary>While set, creating, loading and showing throw it.</summary>
    public Exception? Fault { get; set; }

    public ScriptedAd CreateFor(string unit)
    {
        Units.Add(unit);
        return Fault is null ? this : throw Fault;
    }

    public void Load()
    {
        Loads.Add(GameTime.RealTime);
        ServiceQueue.Post(Fault is null ? FinishLoading : throw Fault);
    }

    public void Show()
    {
        if (Fault is not null)
            throw Fault;
        IsReady = false;
        if (DisplayError is { } error)
        {
            ServiceQueue.Post(() => Listener?.DisplayFailed(error));
            return;
        }

        Shows++;
        Shown = Loaded;
        IsShowing = true;
        Listener?.Displayed(Shown);
        if (format == Format.Banner || StaysOpen)
            return;
        if (format == Format.Rewarded)
            ServiceQueue.Post(Reward);
        ServiceQueue.Post(Close);
    }

    public void Reward() => Listener?.Rewarded?.Invoke(Shown, new AdReward("Treat", 1));

    public void Close()
    {
        IsShowing = false;
        Listener?.Closed?.Invoke(Shown);
    }

    public void Hide() => IsShowing = false;

    public void PauseAutoRefresh() { }

    public void Dispose() => IsReady = IsShowing = false;

    private void FinishLoading()
    {
        if (LoadError is not null)
        {
            Listener?.LoadFailed(LoadError);
            return;
        }

        IsReady = true;
        Loaded = new AdInfo(Units[^1], KeyOfLoad(Loads.Count), Height: format == Format.Banner ? BannerHeight : 0);
        Listener?.Loaded(Loaded);
    }
}
