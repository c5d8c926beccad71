using Shelvio.Engine.Platform;

namespace Shelvio.Game.Services;

/// <summary>What the house's formats share: each load takes a frame and is a new ad, and each showing is an impression.</summary>
internal abstract class HouseAd(string unit, string format, float height = 0) : IAd
{
    private int loads;

    public AdListener? Listener { get; set; }

    protected AdInfo Info => new(unit, AuctionId: $"{format}-{loads}", Height: height);

    /// <summary>What is on the screen for this ad, if anything.</summary>
    protected SceneObject? View { get; set; }

    public void Load() => ServiceQueue.Post(() =>
    {
        loads++;
        OnLoaded();
        Listener?.Loaded(Info);
    });

    public abstract void Show();

    public void Dispose() => RemoveView();

    protected abstract void OnLoaded();

    protected void RemoveView()
    {
        View?.Destroy();
        View = null;
    }

    protected void ReportImpression()
    {
        Listener?.Displayed(Info);
        Listener?.Impression(new AdImpression
        {
            Revenue = 0,
            Precision = "exact",
            AuctionId = Info.AuctionId,
            AdFormat = format,
            AdNetwork = "house",
            UnitId = unit,
            UnitName = unit,
        });
    }
}
