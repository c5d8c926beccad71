namespace Shelvio.Game.Data;

/// <summary>Pictures and colours that several screens share.</summary>
public sealed class DataSprites
{
    public required Dictionary<ECommonResource, Sprite> dicCommomSprites;
    public Dictionary<EVirtualResource, Sprite> dicVirtualSprites = [];
    public Dictionary<EExpireableResource, Sprite> dicExpireableSprites = [];
    public Dictionary<EContentActiveResource, Sprite> dicContentActiveSprites = [];
    public required Dictionary<ERarity, Sprite> dicItemBg;
    public required Dictionary<ERarity, Sprite> dicItemBorder;
    public required Dictionary<ERarity, Color> dicRarityColor;
    public required Dictionary<EButtonColor, Sprite> dicButtonColor;

    /// <summary>A setting's picture when it is on, and when it is off.</summary>
    public required Dictionary<EGameSetting, Dictionary<bool, Sprite>> dicSettingIcon;

    /// <summary>Does nothing: every picture comes with the game.</summary>
    public void DownloadSprite(string url, Action<Sprite?>? callback) { }
}
