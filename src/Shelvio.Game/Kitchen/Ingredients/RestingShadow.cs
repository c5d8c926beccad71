namespace Shelvio.Game.Kitchen;

/// <summary>The shadow on an ingredient's shelf, there only while the ingredient is.</summary>
public sealed class RestingShadow : Component
{
    public required IngredientObject ingredient;
    public required Image shadow;

    protected override void OnLateFrame() => shadow.Alpha = ingredient.IsResting ? ingredient.icon.Alpha : 0;
}
