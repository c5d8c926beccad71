/*
 * Checks what decides whether an interstitial is shown: the time since the last ad, the number of
 * requests, the player's level and the remote values that replace these limits. Cases move the
 * clock with Skip and then ask through the Request helper, which returns how many ads were shown.
 * Time and count are kept in the running game, so the order of skips and requests within a case
 * matters. The last cases cover rewarded ads, which share the window, and services that are down.
 */
using Shelvio.Engine.Platform;
using Shelvio.Game.Services;

namespace Shelvio.Tests.Services;

public sealed class PacingTests
{
    [Fact]
    public void An_interstitial_needs_its_window_and_five_requests_and_restarts_both()
    {
        using var game = TestGame.AtLevel(3);
        // Refused requests still count towards the five, so once the window of 240 seconds has
        // passed a single one is enough.
        Assert.Equal(0, Request(game, times: 6));

        game.Skip(TimeSpan.FromSeconds(240));
        Assert.Equal(1, Request(game));

        game.Skip(TimeSpan.FromSeconds(240));
        // The ad just shown reset the count too: four requests do not suffice although the window
        // is open, and the fifth does.
        Assert.Equal(0, Request(game, times: 4));
        Assert.Equal(1, Request(game));
        Assert.Equal(["3", "Cooking"], game.Services.Analytics.Named("ad_inter_show")[0].Parameters.Values);
    }

    [Fact]
    public void An_interstitial_that_fails_to_show_leaves_its_window_and_count_as_they_were()
    {
        using var game = TestGame.AtLevel(3);
        Assert.Equal(0, Request(game, times: 4));
        game.Skip(TimeSpan.FromSeconds(240));
        var interstitial = game.Services.Ads.Interstitial;

        interstitial.DisplayError = new AdError("broken");
        Assert.Equal(0, Request(game));
        Assert.EndsWith("Display Failed: broken", Assert.Single(game.Log.TakeErrors()));
        interstitial.DisplayError = null;
        game.WaitUntil(() => interstitial.IsReady);

        // One request is enough, since the failed show used up neither the open window nor the
        // count of five.
        Assert.Equal(1, Request(game));
    }

    [Theory]
    [InlineData("inter_start_level", "3", 1)]
    [InlineData("inter_start_level", "4", 0)]
    [InlineData("inter_start_level", "soon", 1)]
    [InlineData("show_inter", "false", 0)]
    [InlineData("inter_capping", "600", 0)]
    [InlineData("inter_capping", "NaN", 1)]
    [InlineData("inter_capping", "1e30", 1)]
    [InlineData("inter_capping", "-Infinity", 1)]
    public void Remote_values_steer_interstitials_and_useless_ones_take_the_default(string key, string value, int shown)
    {
        using var game = TestGame.AtLevel(3);
        // A minimum of 0 requests leaves the window and the value under test as the deciding
        // limits.
        game.Services.RemoteConfig.Publish((key, value), ("inter_min_request", "0"));
        game.Step();

        game.Skip(TimeSpan.FromSeconds(239));
        // An unusable period must not open the window early: with the default it is shut at 239
        // seconds and open at 240. A valid 600 keeps it shut at both.
        Assert.Equal(0, Request(game));
        game.Skip(TimeSpan.FromSeconds(1));
        Assert.Equal(shown, Request(game));
    }

    [Fact]
    public void Negative_pacing_values_take_their_defaults_and_say_so()
    {
        using var game = TestGame.AtLevel(2);
        game.Services.RemoteConfig.Publish(("inter_capping", "-1000"), ("inter_min_request", "-5"), ("inter_start_level", "-1"));
        game.Step();

        game.Skip(TimeSpan.FromSeconds(240));
        Assert.Equal(0, Request(game, times: 6));
        // Raises the player from level 2 to the default start level 3. The next request shows at
        // once, so the six refused below that level were counted.
        AchievementController.Instance.UpdateAchievementProgress(EAchievementType.Reach_Level);
        Assert.Equal(1, Request(game));

        // Five requests are enough by count, so the default window is what refuses them; a period
        // of -1000 would have let one through.
        Assert.Equal(0, Request(game, times: 5));
        game.Skip(TimeSpan.FromSeconds(240));
        Assert.Equal(1, Request(game));
        game.Skip(TimeSpan.FromSeconds(240));
        Assert.Equal(0, Request(game, times: 4));
        Assert.Equal(1, Request(game));
        Assert.Equal(3, game.Log.Lines.Count(line => line.StartsWith("Error getting remote config for key: inter_")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_paid_ad_is_counted_and_puts_off_the_next_interstitial_and_a_tester_skips_the_watching(bool tester)
    {
        using var game = TestGame.AtLevel(3);
        GameManager.Instance.IsTester = tester;
        // Opens the window first, so that the refusals below can be put down to the paid ad having
        // restarted it.
        game.Skip(TimeSpan.FromSeconds(240));
        var paid = 0;

        GameManager.Instance.ShowAdsReward(() => paid++, EAdsRewardPlacement.FreeCoin, 50, "Coin");
        game.Step(2);

        Assert.Equal((1, 1), (paid, AchievementController.Instance.GetAchievementProgress(EAchievementType.Watch_Ads)));
        Assert.Equal(0, Request(game, times: 6));
        // A tester is paid and the achievement counts, but no ad is shown and no completion event
        // is sent.
        Assert.Equal(tester ? 0 : 1, game.Services.Ads.Rewarded.Shows);
        Assert.Equal(
            tester ? [] : ["[level, 3] [button_name, FreeCoin] [reward_value, 50] [reward_type, Coin] [placement, FreeCoin]"],
            game.Services.Analytics.Named("ads_reward_complete").Select(sent => string.Join(' ', sent.Parameters)));
    }

    [Fact]
    public void Broken_analytics_and_attribution_cost_neither_the_kitchen_nor_a_reward()
    {
        using var game = new TestGame();
        game.Services.Analytics.Rejects = _ => true;
        game.Services.Attribution.IsDown = true;
        game.Start(new SavedGame(3));
        var paid = false;

        GameManager.Instance.ShowAdsReward(() => paid = true, EAdsRewardPlacement.HintRecipe, 1, "Egg");
        // Sends to attribution directly while it is down; the fault has to end up in the log and
        // not reach the caller.
        TenjinObject.Instance.GetTenjinInstance().SendEvent("On Cooking", "Toast");
        game.Step(2);

        Assert.True(paid);
        Assert.True(FirebaseManager.Instance.FirebaseReady);
        Assert.All(game.Log.TakeErrors(), error => Assert.Contains(" is down.", error));
    }

    /// <summary>Asks for interstitials, checks that each request is answered once, and counts those shown.</summary>
    private static int Request(TestGame game, int times = 1)
    {
        var (before, answered) = (game.Services.Ads.Interstitial.Shows, 0);
        for (var i = 0; i < times; i++)
        {
            // The callback runs once whether the ad is shown, refused or fails, so gameplay
            // waiting on it can go on. Three frames give an ad time to close.
            GameManager.Instance.ShowInterAds(() => answered++, EAdsInterPlacement.Cooking);
            game.Step(3);
        }
        Assert.Equal(times, answered);
        return game.Services.Ads.Interstitial.Shows - before;
    }
}
