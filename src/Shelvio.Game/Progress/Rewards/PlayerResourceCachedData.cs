namespace Shelvio.Game.Progress;

/// <summary>The balances.</summary>
public sealed class PlayerResourceCachedData : ControllerCachedData
{
    public Dictionary<string, int> dicCommonResource = [];

    public int GetCommonResource(ECommonResource type) => dicCommonResource.GetValueOrDefault(KeyOf(type));

    public void AddCommonResource(ECommonResource type, int value) =>
        dicCommonResource[KeyOf(type)] = int.CreateSaturating((long)GetCommonResource(type) + value);

    /// <summary>Whether the balances cover each entry alone, and all of them together.</summary>
    public bool CheckListResource(List<GameResource> lstResources) => lstResources.OfType<CommonResource>()
        .GroupBy(entry => entry.resourceType, entry => (long)entry.resourceValue)
        .All(changes => GetCommonResource(changes.Key) + Math.Min(changes.Min(), changes.Sum()) >= 0);
}
