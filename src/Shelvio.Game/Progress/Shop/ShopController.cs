/*
 * Offers a fixed number of coins for a rewarded ad and then closes the offer for some hours.
 * ClaimFreeCoin only starts the ad; the coins and the new waiting time come from GrantFreeCoin,
 * which it passes along as the callback. The end of the wait is kept as a DateTime for comparing
 * and as a Unix timestamp in the record.
 */
namespace Shelvio.Game.Progress;

/// <summary>The shop's offer of coins for watching an ad, and its rest afterwards.</summary>
public sealed class ShopController : SingletonController<ShopController, ShopCachedData>
{
    public const int freeCoinValue = 300;

    /// <summary>In hours.</summary>
    public const int freeCoinCooldown = 8;

    private DateTime nextFreeCoinTime;

    public override string KeyData() => "shop_data";

    public override string KeyEvent() => Constant.EVENT_ON_SHOP_UPDATE;

    public bool CanGetFreeCoin() => GameTime.UtcNow > nextFreeCoinTime;

    public string GetFreeCoinCountDown() => Helper.TimeToString(nextFreeCoinTime - GameTime.UtcNow);

    public void ClaimFreeCoin() => GameManager.Instance.ShowAdsReward(
        GrantFreeCoin, EAdsRewardPlacement.FreeCoin, freeCoinValue, nameof(ECommonResource.Coin));

    protected override void OnInitSuccess() => nextFreeCoinTime = Helper.ParseDateTime(cachedData.nextFreeCoin);

    private void GrantFreeCoin()
    {
        PackageResource.OfCoins(freeCoinValue).ReceiveAndShow(EResourceFrom.AdsReward);
        // A grant at 10:00 opens the offer again just after 18:00. Both copies of the time are set
        // before OnValueChange, so listeners see the offer closed.
        nextFreeCoinTime = GameTime.UtcNow.AddHours(freeCoinCooldown);
        cachedData.nextFreeCoin = DateTimeHelper.ToUnixTimestamp(nextFreeCoinTime);
        OnValueChange();
    }
}
