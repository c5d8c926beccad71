namespace Shelvio.Game.Progress;

/// <summary>Rewards that turn into others when granted. There are none yet.</summary>
public enum EVirtualResource
{
}
