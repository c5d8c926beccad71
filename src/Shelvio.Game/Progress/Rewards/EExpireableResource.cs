namespace Shelvio.Game.Progress;

/// <summary>Rewards that run out. There are none yet.</summary>
public enum EExpireableResource
{
}
