namespace Shelvio.Game.Kitchen;

/// <summary>Where and how an object stood, so that it can be put back.</summary>
public sealed record PositionStatus(SceneObject? parent, Vector2 position, float rotation, Vector2 scale)
{
    public static PositionStatus Of(SceneObject target) =>
        new(target.Parent, target.LocalPosition, target.LocalRotation, target.LocalScale);

    public void Restore(SceneObject target)
    {
        target.SetParent(parent);
        (target.LocalPosition, target.LocalRotation, target.LocalScale) = (position, rotation, scale);
    }
}
