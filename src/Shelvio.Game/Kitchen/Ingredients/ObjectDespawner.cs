namespace Shelvio.Game.Kitchen;

/// <summary>Catches the ingredients that miss every station.</summary>
public sealed class ObjectDespawner : ObjectInteractionZone
{
    public override void Interact(IngredientObject ingredient) => ingredient.Despawn();
}
