namespace Shelvio.Game.Progress;

/// <summary>The balances.</summary>
public sealed class PlayerResourceCachedData : ControllerCachedData
{
    public Dictionary<string, int> dicCommonResource = [];

    public override bool Mend() => Mending.Counts(dicCommonResource, 0);

    public int GetCommonResource(ECommonResource type) => dicCommonResource.GetValueOrDefault(KeyOf(type));

    public void AddCommonResource(ECommonResource type, int value) =>
        dicCommonResource[KeyOf(type)] = int.CreateSaturating((long)GetCommonResource(type) + value);

    /// <summary>
    /// Whether the balances cover each entry alone, and all the costs of a type together: a gain in the same bundle
    /// does not pay for them.
    /// </summary>
    public bool CheckListResource(List<GameResource> lstResources) => lstResources.OfType<CommonResource>()
        .GroupBy(entry => entry.resourceType, entry => (long)entry.resourceValue)
        .All(changes => Covers(changes.Key, changes.Min()) && Covers(changes.Key, changes.Where(change => change < 0).Sum()));

    private bool Covers(ECommonResource type, long change) => GetCommonResource(type) + change >= 0;
}
