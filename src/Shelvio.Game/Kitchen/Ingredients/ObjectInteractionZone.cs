using Shelvio.Engine.Physics;

namespace Shelvio.Game.Kitchen;

/// <summary>An area that acts on each ingredient that is thrown or falls into it.</summary>
public abstract class ObjectInteractionZone : TriggerZone
{
    public abstract void Interact(IngredientObject ingredient);

    protected sealed override void OnEntered(SceneObject other)
    {
        // One that went out of the window is still falling, but behind the wall, where no zone may have it.
        if (other.Find<IngredientObject>() is not { IsActive: true } ingredient)
            return;
        var refusals = Owner.FindAbove<StationRefusals>();
        if (refusals?.HasRefused(ingredient) == true)
            return;
        Interact(ingredient);
        refusals?.Note(ingredient);
    }
}
