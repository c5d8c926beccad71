/*
 * Checks when the banner shows, reloads and gives up its place at the bottom of the screen. Each
 * case starts a game, changes one condition such as an ad, the scene, a remote value or a fault,
 * lets time pass, and reads the scripted banner's state and load times. Where the banner is down,
 * the bottom inset is expected to be 0 as well, since the layout relies on it.
 */
using Shelvio.Game.Services;

namespace Shelvio.Tests.Services;

public sealed class BannerTests
{
    [Theory]
    [InlineData(0.5f, 50)]
    [InlineData(2.75f, 137.5f)]
    public void The_safe_area_clears_the_banner_at_any_density(float density, float inset)
    {
        using var game = new TestGame { Screen = { Density = density } };
        game.Start(new SavedGame(3));

        // The inset is 50 per unit of density, so 2.75 gives 137.5; a density of 0.5 counts as 1
        // and gives 50, not 25.
        Assert.Equal(inset, BannerAdController.BottomInsetPixels);
        var bottom = Camera.Main.WorldToScreen(game.Find<SafeArea>().Owner.WorldRect.Min).Y;
        // The safe area keeps at least 80 pixels, so an inset of 50 changes nothing and one of
        // 137.5 raises it.
        Assert.Equal(Math.Max(80, inset), bottom, tolerance: 0.1);
    }

    [Fact]
    public void It_hides_behind_an_ad_in_the_background_and_at_home_where_it_still_refreshes()
    {
        using var game = TestGame.AtLevel(3);
        var banner = game.Services.Ads.Banner;

        IronSourceManager.Instance.ShowRewardedAd(null);
        Assert.False(banner.IsShowing);
        game.Step(2);
        // The ad has closed by itself within two frames, and the banner returned without a new
        // load.
        Assert.Equal((true, 1), (banner.IsShowing, banner.Loads.Count));

        game.Runtime.SetSuspended(true);
        Assert.False(banner.IsShowing);
        game.Runtime.SetSuspended(false);

        GameManager.Instance.GoSceneHome();
        game.Run(30);
        // The second load fell due while the banner was hidden at home, so hiding does not stop
        // the refresh.
        Assert.Equal((false, 2, 0), (banner.IsShowing, banner.Loads.Count, BannerAdController.BottomInsetPixels));
    }

    [Fact]
    public void Remote_values_change_its_unit_and_period_and_turn_it_off()
    {
        using var game = TestGame.AtLevel(3);
        var banner = game.Services.Ads.Banner;

        game.Services.RemoteConfig.Publish(("banner_ad_unit_id_android", "other"), ("banner_refresh_interval_seconds", "5"));
        game.Run(16);
        Assert.Equal(["house-banner", "other"], banner.Units);
        // The requested 5 seconds are below the shortest period allowed, so loads come 15 seconds
        // apart.
        Assert.Equal(15, banner.Loads[2] - banner.Loads[1], tolerance: 0.1);

        banner.Listener!.Expanded!();
        game.Run(16);
        // While the banner is expanded no refresh is made, so the count stays at 3 although a
        // period has passed.
        Assert.Equal(3, banner.Loads.Count);

        game.Services.RemoteConfig.Publish(("show_banner", "false"));
        game.Step(2);
        Assert.Equal((false, null, 0), (banner.IsShowing, banner.Listener, BannerAdController.BottomInsetPixels));
    }

    [Fact]
    public void A_banner_that_cannot_be_made_is_tried_every_few_seconds_until_it_can()
    {
        using var game = TestGame.AtLevel(3);
        var banner = game.Services.Ads.Banner;
        banner.Fault = new InvalidOperationException("broken");

        game.Services.RemoteConfig.Publish(("banner_ad_unit_id_android", "other"));
        game.Run(10);
        // Four or five errors in ten seconds mean a pause of roughly two to three seconds between
        // tries, which the 3.1 seconds below allow for.
        Assert.InRange(game.Log.TakeErrors().Count, 4, 5);

        banner.Fault = null;
        game.WaitUntil(() => banner.IsShowing, seconds: 3.1f);
    }

    [Fact]
    public void A_blank_unit_takes_the_banner_down_with_one_warning()
    {
        using var game = TestGame.AtLevel(3);

        IronSourceManager.Instance.bannerAdUnitIdAndroid = " ";
        game.Run(1);

        Assert.Equal((false, 0), (game.Services.Ads.Banner.IsShowing, BannerAdController.BottomInsetPixels));
        Assert.StartsWith("[LevelPlay] Banner Ad Unit ID is missing.", Assert.Single(game.Log.Warnings));
    }
}
