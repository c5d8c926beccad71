/*
 * Builds a new screen for each showing and turns its Ended event into the listener's reward and
 * close calls.
 */
using Shelvio.Engine.Platform;

namespace Shelvio.Game.Services;

/// <summary>A rewarded ad or an interstitial of the house.</summary>
internal sealed class HouseFullscreenAd(string unit, string format, Func<AdScreen> build) : HouseAd(unit, format), IFullscreenAd
{
    public bool IsReady { get; private set; }

    public override void Show()
    {
        var screen = build();
        screen.Ended += OnEnded;
        View = screen.Owner;
        // One load is good for one showing; OnLoaded makes the ad ready again.
        IsReady = false;
        ReportImpression();
    }

    protected override void OnLoaded() => IsReady = true;

    private void OnEnded(bool earnedReward)
    {
        RemoveView();
        // The reward is reported before the close, so a listener already knows of it when the ad
        // ends.
        if (earnedReward)
            Listener?.Rewarded?.Invoke(Info, new AdReward("Reward", 1));
        Listener?.Closed?.Invoke(Info);
    }
}
