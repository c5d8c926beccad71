namespace Shelvio.Game.Kitchen;

/// <summary>Hands ingredients to the pot, when it can take one.</summary>
public sealed class PotInteractionZone : ObjectInteractionZone
{
    public override void Interact(IngredientObject ingredient)
    {
        var pot = GameplayManager.Instance.pot;
        if (pot.CanAddObject())
            pot.AddObject(ingredient);
    }
}

/// <summary>Hands ingredients to the sink.</summary>
public sealed class ShinkInteractionZone : ObjectInteractionZone
{
    public override void Interact(IngredientObject ingredient) => GameplayManager.Instance.shink.Interact(ingredient);
}

/// <summary>Hands ingredients to the window.</summary>
public sealed class WindowInteractionZone : ObjectInteractionZone
{
    public override void Interact(IngredientObject ingredient) => GameplayManager.Instance.window.Interact(ingredient);
}
