using Shelvio.Engine.Physics;

namespace Shelvio.Game.Kitchen;

/// <summary>
/// The inside of the sink: what falls in while it is empty drops behind its front wall, and is seen only through its
/// opening. What is thrown up through it, from the shelves below, stays in the room.
/// </summary>
public sealed class SinkBasin : TriggerZone
{
    protected override void OnEntered(SceneObject other)
    {
        if (other.Find<IngredientObject>() is { IsActive: true } ingredient
            && !GameplayManager.Instance.shink.IsFilled
            && other.Get<RigidBody>().Velocity.Y < 0)
            ingredient.ShowOnlyInOpenings(true);
    }
}
