namespace Shelvio.Game.Progress;

/// <summary>What the wallet counts, under these names.</summary>
public enum ECommonResource
{
    Coin,
    Gem,
    Energy,
}
