/*
 * Checks rewarded and interstitial ads from request to payment: who is paid, who is told of a
 * failure, and when the next ad may load or show. The tests play the ad network's part through
 * scripted ads, raising rewards and closings by hand in awkward orders. Two counters, raised by
 * the callbacks of each request, tell how it ended. A request must end in at most one of the two,
 * whatever arrives later.
 */
using Shelvio.Engine.Platform;
using Shelvio.Game.Services;

namespace Shelvio.Tests.Services;

public sealed class MediationTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each case, so the game and both counters start afresh, and
    /// Dispose ends the game after it.
    /// </summary>
    private readonly TestGame game = TestGame.AtLevel(3);
    private int paid;
    private int failed;

    private ScriptedAd Rewarded => game.Services.Ads.Rewarded;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("reward close", 1)]
    [InlineData("reward reward close close reward", 1)]
    [InlineData("close close reward reward", 1)]
    [InlineData("close", 0)]
    public void A_reward_is_paid_once_however_its_notifications_arrive(string notifications, int expected)
    {
        ShowRewarded();

        // A closing may come before its reward, and either may come twice. The two frames
        // afterwards let the result settle and the next ad load.
        foreach (var notification in notifications.Split(' '))
            (notification == "reward" ? Rewarded.Reward : (Action)Rewarded.Close)();
        game.Step(2);

        Assert.Equal((expected, 0), (paid, failed));
        Assert.True(IronSourceManager.Instance.IsRewardedReady());
    }

    [Fact]
    public void A_late_reward_pays_its_own_request_and_not_the_ad_then_showing()
    {
        var firstPaid = false;
        Rewarded.StaysOpen = true;
        IronSourceManager.Instance.ShowRewardedAd(() => firstPaid = true);
        // Keeps hold of the first ad, so that its reward can be raised after a second one has
        // opened.
        var first = Rewarded.Shown;
        Rewarded.Close();
        game.Step(2);
        ShowRewarded();

        Rewarded.Listener!.Rewarded!(first, new AdReward("Treat", 1));

        // The reward goes by the ad it names: the first request is paid, and the second stays open
        // and unpaid.
        Assert.Equal((true, 0), (firstPaid, paid));
        Assert.True(IronSourceManager.Instance.IsFullscreenAdShowing);
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData("always the same", 1)]
    public void An_unpaid_ad_blocks_a_lookalike_and_a_keyless_one_for_thirty_seconds(
        string? key, int refusalsAfterwards)
    {
        Rewarded.KeyOfLoad = _ => key;
        IronSourceManager.Instance.ShowRewardedAd(null);
        game.Step(3);
        ShowRewarded();
        // Closed without a reward, so this ad counts as unpaid and the thirty seconds start here.
        Rewarded.Close();

        game.Skip(TimeSpan.FromSeconds(29));
        ShowRewarded();
        Assert.Equal(1, failed);

        game.Skip(TimeSpan.FromSeconds(1));
        ShowRewarded();
        // At thirty seconds an ad without a key is shown and failed stays at 1. One that repeats
        // the same key is refused again, which makes 2.
        Assert.Equal(1 + refusalsAfterwards, failed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_show_that_fails_or_throws_reports_once_and_frees_the_screen(bool throws)
    {
        var interstitial = game.Services.Ads.Interstitial;
        Rewarded.Fault = interstitial.Fault = throws ? new InvalidOperationException("broken") : null;
        // The display error is set in both cases, so a show that throws as well must still be
        // reported once.
        Rewarded.DisplayError = interstitial.DisplayError = new AdError("broken");

        ShowRewarded();
        game.Step();
        IronSourceManager.Instance.ShowInterstitialAd(() => paid++, () => failed++);
        game.Step();
        // A reward or closing that comes after the failure must neither pay nor report again.
        Rewarded.Reward();
        interstitial.Close();

        Assert.Equal((0, 2), (paid, failed));
        Assert.False(IronSourceManager.Instance.IsFullscreenAdShowing);
        Assert.Equal(
            ["[LevelPlay] Rewarded Display Failed: broken", "[LevelPlay] Interstitial Display Failed: broken"],
            game.Log.TakeErrors());
    }

    [Fact]
    public void One_full_screen_ad_refuses_another()
    {
        IronSourceManager.Instance.ShowInterstitialAd(null);
        ShowRewarded();

        Assert.Equal((1, 0), (failed, Rewarded.Shows));
    }

    [Fact]
    public void Failed_loads_back_off_up_to_a_minute_and_asking_for_an_ad_does_not_hurry_them()
    {
        Rewarded.LoadError = new AdError("no fill");
        Rewarded.Loads.Clear();
        // Uses up the ad already loaded, so that the loads recorded from here on are the failing
        // ones.
        IronSourceManager.Instance.ShowRewardedAd(null);
        game.Step(2);
        // 2100 tenths are 210 seconds. The seven delays add up to 190, or about 199 with the full
        // tolerance, so all of them fit.
        for (var tenths = 0; tenths < 2100; tenths++)
        {
            ShowRewarded();
            game.Skip(TimeSpan.FromSeconds(0.1));
        }

        int[] delays = [2, 4, 8, 16, 32, 64, 64];
        Assert.All(delays, (delay, i) => Assert.InRange(Rewarded.Loads[i + 1] - Rewarded.Loads[i], delay, delay + 1.3));
    }

    [Fact]
    public void A_failed_start_is_retried_and_a_doubled_success_sets_up_once()
    {
        var ads = game.Services.Ads;
        ads.StartError = new AdError("offline", 520);
        game.Restart();
        ShowRewarded();
        Assert.Equal(1, failed);
        Assert.Contains("[LevelPlay] SDK Init Failed: 520 - offline. Retrying automatically.", game.Log.TakeErrors());

        ads.StartError = null;
        ads.Rewarded.Units.Clear();
        game.WaitUntil(() => IronSourceManager.Instance.IsRewardedReady());
        // Announces the successful start a second time; the rewarded unit must still have been
        // created just once.
        ads.AnnounceStart();

        Assert.Equal(["house-rewarded"], ads.Rewarded.Units);
    }

    private void ShowRewarded()
    {
        // Keeps the ad from ending by itself, so that the test decides when its reward and closing
        // arrive.
        Rewarded.StaysOpen = true;
        IronSourceManager.Instance.ShowRewardedAd(() => paid++, () => failed++);
    }
}
