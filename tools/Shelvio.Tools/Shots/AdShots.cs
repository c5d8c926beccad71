using Shelvio.Engine.Platform;
using Shelvio.Game.Authoring;
using Shelvio.Game.Services;

namespace Shelvio.Tools.Shots;

/// <summary>The house ads.</summary>
internal static class AdShots
{
    public static Shot[] All =>
    [
        WithHouseAds("ad-banner", _ => { }),
        WithHouseAds("ad-rewarded", ads => ads.ShowRewardedAd(null)),
        WithHouseAds("ad-interstitial", ads => ads.ShowInterstitialAd(null)),
    ];

    private static Shot WithHouseAds(string name, Action<IronSourceManager> show) => new(name, game =>
    {
        game.Launch(new SavedGame(Level: 3));
        game.Runtime.Provide<IAdNetwork>(HouseAdViews.CreateNetwork());
        game.WaitForKitchen();
        show(IronSourceManager.Instance);
        game.Run(2.5f);
    });
}
