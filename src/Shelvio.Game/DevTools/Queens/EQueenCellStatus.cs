namespace Shelvio.Game.DevTools;

/// <summary>How a cell of the queens puzzle is marked.</summary>
public enum EQueenCellStatus
{
    None,
    Selected,
    Blocked,
}
