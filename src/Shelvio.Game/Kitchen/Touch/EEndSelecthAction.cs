namespace Shelvio.Game.Kitchen;

/// <summary>What follows the end of a selection.</summary>
public enum EEndSelecthAction
{
    None,
    UnTouch,
}
