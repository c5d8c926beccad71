namespace Shelvio.Game.Shell;

/// <summary>What a rewarded ad is watched for.</summary>
public enum EAdsRewardPlacement
{
    FreeCoin = 0,
    RecurringOrder = 1,
    HintRecipe = 2,
}
