namespace Shelvio.Game.Toolbox;

/// <summary>The steps of a price cut, named for their percentage.</summary>
public enum EDiscount
{
    E0,
    E10,
    E20,
    E30,
    E50,
    E75,
}
