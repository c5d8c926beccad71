namespace Shelvio.Game.Progress;

/// <summary>A reward that is shown as itself but granted as what it stands for.</summary>
public sealed class VirtualResource : ItemResource
{
    public EVirtualResource resourceType;

    public VirtualResource(EVirtualResource type, int value) => (resourceType, resourceValue) = (type, value);

    protected override string TypeName => resourceType.ToString();

    /// <summary>What it stands for: so far, nothing.</summary>
    public List<GameResource> GetRealityResource() => [];

    public override bool VisualReward() => true;

    public override bool VisualInventory() => false;

    public override Sprite GetIcon() => DataSystem.Instance.dataSprites.dicVirtualSprites[resourceType];

    public override bool CompareType(GameResource other) => other is VirtualResource same && same.resourceType == resourceType;

    public override ERarity GetResourceRarity() => ERarity.Common;

    public override bool CanUseResource() => false;

    public override void SetupButton(CommonButton button) { }
}
