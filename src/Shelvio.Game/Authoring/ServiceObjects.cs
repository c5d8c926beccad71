/*
 * Registers the managers for outside services, taking every key and unit id from one read of the
 * current config, so a changed key belongs there and not here.
 */
namespace Shelvio.Game.Authoring;

/// <summary>The managers that speak to outside services.</summary>
public static class ServiceObjects
{
    public static void Build()
    {
        var config = ServicesConfig.Current;
        Managers.Add(new FirebaseManager());
        Managers.Add(new TenjinObject { sdkKeyAndroid = config.AttributionKey });
        Managers.Add(new IronSourceManager
        {
            appKeyAndroid = config.AdAppKey,
            rewardAdUnitIdAndroid = config.RewardedUnit,
            interstitialAdUnitIdAndroid = config.InterstitialUnit,
            bannerAdUnitIdAndroid = config.BannerUnit,
        });
        // Takes nothing from the config, unlike the two managers given keys above.
        Managers.Add(new RetentionNotifier());
    }
}
