namespace Shelvio.Game.Kitchen;

/// <summary>The shadow under an ingredient, there while it rests in its place or lies where it was thrown.</summary>
public sealed class RestingShadow : Component
{
    public required IngredientObject ingredient;
    public required Image shadow;

    /// <summary>From the ingredient's centre to the shadow's.</summary>
    public required Vector2 offset;

    protected override void OnLateFrame()
    {
        var shown = ingredient.IsResting || ingredient.IsOnSurface;
        shadow.Alpha = shown ? ingredient.icon.Alpha : 0;
        if (shown)
            shadow.Owner.Position = ingredient.Owner.Position + offset;
    }
}
