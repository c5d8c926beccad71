namespace Shelvio.Game.UI;

/// <summary>The backgrounds a button can have.</summary>
public enum EButtonColor
{
    Green,
    Yellow,
    Blue,
    Gray,
    Purple,
    Red,
    Orange,
}
