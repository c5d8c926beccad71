/*
 * Collects resource entries in one list and hands them to PlayerResource, which checks and applies
 * them together. On an item entry a negative value is a charge and a positive one a grant. The
 * constructor keeps the very list it is given, and GetCost and GetReward build new lists over the
 * same entry objects, so a merge into either package also changes this one.
 */
namespace Shelvio.Game.Progress;

/// <summary>A bundle of grants and charges that the wallet takes whole or not at all.</summary>
public sealed class PackageResource(List<GameResource> resources)
{
    public readonly List<GameResource> lstResource = resources;

    public PackageResource()
        : this([])
    {
    }

    public static PackageResource OfCoins(int amount) => new([new CommonResource(ECommonResource.Coin, amount)]);

    /// <summary>Adds to the entry of the same type, if there is one.</summary>
    public void AddResource(GameResource newResource)
    {
        // A merge writes into the entry already listed: adding 20 to an entry of 50 leaves one
        // entry of 70, and whoever else holds that object sees 70.
        if (newResource is ItemResource added && lstResource.Find(added.CompareType) is ItemResource entry)
            entry.resourceValue += added.resourceValue;
        else
            lstResource.Add(newResource);
    }

    public void AddResource(PackageResource package) => AddResource(package.lstResource);

    public void AddResource(List<GameResource> resources) => resources.ForEach(AddResource);

    public void ReceiveResource(EResourceFrom resourceFrom, Action? actionComplete = null, Action? actionError = null)
    {
        // A virtual entry gives way to its real resources, which are none, while the popup still
        // receives the package with the entry in it.
        var real = lstResource.SelectMany(entry => entry is VirtualResource standIn ? standIn.GetRealityResource() : [entry]);
        PlayerResource.Instance.AddResource([.. real], resourceFrom, actionComplete, actionError);
    }

    public void ReceiveAndShow(EResourceFrom resourceFrom, Action? actionComplete = null) => ReceiveResource(resourceFrom, () =>
    {
        actionComplete?.Invoke();
        UIManager.Instance.ShowPopupReward(this);
    });

    public long GetCommonResource(ECommonResource type) =>
        lstResource.OfType<CommonResource>().FirstOrDefault(entry => entry.resourceType == type)?.resourceValue ?? 0;

    public bool CanShowResource() => lstResource.Exists(entry => entry.VisualReward());

    public PackageResource GetCost() => new(lstResource.FindAll(entry => entry is ItemResource { resourceValue: < 0 }));

    /// <summary>
    /// A zero amount falls in neither GetCost nor GetReward; an entry that is not an item counts as
    /// a reward.
    /// </summary>
    public PackageResource GetReward() => new(lstResource.FindAll(entry => entry is not ItemResource { resourceValue: <= 0 }));
}
