namespace Shelvio.Game.Data;

/// <summary>The station that turns one ingredient into another; Shink is the sink.</summary>
public enum EIngredientInteraction
{
    None,
    Shink,
    Window,
}
