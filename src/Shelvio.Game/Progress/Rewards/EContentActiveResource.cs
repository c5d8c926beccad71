namespace Shelvio.Game.Progress;

/// <summary>Rewards that switch a feature on. There are none yet.</summary>
public enum EContentActiveResource
{
}
