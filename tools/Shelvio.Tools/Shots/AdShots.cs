/*
 * Stages the house ads in a level 3 game, one shot for each kind.
 */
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

    /// <summary>
    /// The switch to house ads comes ahead of Start, which Shot.From leaves no room for.
    /// </summary>
    private static Shot WithHouseAds(string name, Action<IronSourceManager> show) => new(name, game =>
    {
        game.Services.UsesHouseAds = true;
        game.Start(new SavedGame(Level: 3));
        show(IronSourceManager.Instance);
        game.Run(2.5f);
    });
}
