namespace Shelvio.Game.Data;

/// <summary>A dish.</summary>
public sealed class RecipeConfig
{
    public required string name;
    public required EDishType dishType;

    /// <summary>The exact ingredients; for a messy dish, the tags.</summary>
    public required List<string> lstIngredients;
}
