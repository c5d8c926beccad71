namespace Shelvio.Game.Shell;

/// <summary>Answers requests for assets by address, always within the request.</summary>
public sealed class AddressableManager : Singleton<AddressableManager>
{
    public required DataAddressableAsset dataAddressableAsset;
    public List<string> preloadKeys = ["FirstLoad"];
    public List<string> secondloadKeys = ["SecondLoad"];

    // For a download of the groups and its cache. Everything comes with the game, so nothing sets or fills them.
    public Action<float>? OnProgressUpdated;
    public Action<string>? OnStatusUpdated;
    public Action? OnDownloadCompleted;
    public readonly Dictionary<string, object> dicAssetLoaded = [];

    /// <summary>Set about a second into the first visit to the kitchen; the cook book waits for it.</summary>
    public bool AllAssetsLoaded { get; private set; }

    /// <summary>Frees a picture's bitmaps, which are drawn again when next shown. A clip goes with its last reference.</summary>
    public static void ReleaseAsset<T>(T? asset)
        where T : class => (asset as Sprite)?.ReleaseBitmaps();

    /// <summary>Hands over null for an asset of another type, and for an unknown address, of which it warns.</summary>
    public void LoadAsset<T>(string address, Action<T?>? onComplete)
        where T : class => dataAddressableAsset.GetAsset(address, asset => onComplete?.Invoke(asset as T));

    /// <summary>Like <see cref="LoadAsset"/>, for an asset that may well be absent.</summary>
    public void TryLoadAsset<T>(string address, Action<T?>? onComplete)
        where T : class => onComplete?.Invoke(dataAddressableAsset.Find(address) as T);

    /// <summary>Reports the first group as loaded: everything comes with the game.</summary>
    public IEnumerator Co_PreloadSequence(
        Action<float>? onProgressUpdated = null, Action<string>? onStatusUpdated = null, Action? onDownloadCompleted = null)
    {
        onProgressUpdated?.Invoke(1);
        onStatusUpdated?.Invoke(Helper.GetI2Translation("txt_Loading_4"));
        onDownloadCompleted?.Invoke();
        yield break;
    }

    public IEnumerator Co_SecondloadSequence()
    {
        AllAssetsLoaded = true;
        AudioManager.Instance.PlayGameplayMusic();
        yield break;
    }
}
