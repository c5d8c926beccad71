namespace Shelvio.Game.Shell;

/// <summary>The sounds and pictures that are asked for by address. Each entry fetches or makes its asset on request.</summary>
public sealed class DataAddressableAsset
{
    public required Dictionary<string, Func<object?>> _assetMap;

    /// <summary>The folder the assets come from.</summary>
    public required string path;

    public object? Find(string assetName) => _assetMap.GetValueOrDefault(assetName)?.Invoke();

    /// <summary>Warns when there is no such asset, and hands over null.</summary>
    public void GetAsset(string assetName, Action<object?>? callback)
    {
        var asset = Find(assetName);
        if (asset is null)
            Log.Warning($"Asset {assetName} not found in DataAddressableAsset.");
        callback?.Invoke(asset);
    }
}
