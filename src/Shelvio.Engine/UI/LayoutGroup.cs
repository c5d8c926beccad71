namespace Shelvio.Engine.UI;

/// <summary>Places its object's active children, which keep their own sizes.</summary>
public abstract class LayoutGroup : Component
{
    protected internal abstract void Arrange();

    protected static void PlaceCentre(SceneObject child, Vector2 centre) => child.LocalPosition = centre - child.Rect.Center;

    protected override void OnEnabled() => Canvas.Groups.Add(this);

    protected override void OnDisabled() => Canvas.Groups.Remove(this);
}
