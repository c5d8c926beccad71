/*
 * Gives a coin, gem or energy amount its icon, rarity and text name, and leaves the handling of
 * the amount to ItemResource.
 */
namespace Shelvio.Game.Progress;

/// <summary>An amount of something the wallet counts.</summary>
public sealed class CommonResource : ItemResource
{
    public ECommonResource resourceType;

    /// <summary>
    /// Starts as zero coins, since Coin is the enum's first value.
    /// </summary>
    public CommonResource()
    {
    }

    public CommonResource(ECommonResource type, int value) => (resourceType, resourceValue) = (type, value);

    /// <summary>
    /// Coin yields the text key "Coin_name" and, for 100, the data string
    /// "CommonResource|Coin|100".
    /// </summary>
    protected override string TypeName => resourceType.ToString();

    /// <summary>
    /// Costs are negative, so a charge such as -300 is not shown as a reward.
    /// </summary>
    public override bool VisualReward() => resourceValue > 0;

    public override Sprite GetIcon() => DataSystem.Instance.dataSprites.dicCommomSprites[resourceType];

    /// <summary>
    /// Amounts are ignored: 5 coins match 100 coins, but not 5 gems.
    /// </summary>
    public override bool CompareType(GameResource other) => other is CommonResource common && common.resourceType == resourceType;

    public override ERarity GetResourceRarity() => resourceType switch
    {
        ECommonResource.Gem => ERarity.Epic,
        ECommonResource.Energy => ERarity.Rare,
        _ => ERarity.Common,
    };

    public override bool CanUseResource() => true;

    public override void SetupButton(CommonButton button) { }
}
