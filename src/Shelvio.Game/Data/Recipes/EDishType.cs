namespace Shelvio.Game.Data;

/// <summary>The kind of a dish. The names also pick the popup that reveals it.</summary>
public enum EDishType
{
    NORMAL_DISH,
    DARK_CUISINE,
    MESSY_DISH,
}
