namespace Shelvio.Game.Progress;

/// <summary>Picks the background and the border of a reward cell.</summary>
public enum ERarity
{
    Common,
    Great,
    Rare,
    Epic,
    Legend,
    Mythical,
}
