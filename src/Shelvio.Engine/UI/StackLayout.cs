namespace Shelvio.Engine.UI;

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class StackLayout : LayoutGroup
{
    public bool Vertical { get; init; }

    public float Spacing { get; init; }

    /// <summary>Where the children gather: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Alignment { get; init; } = 0.5f;

    protected internal override void Arrange()
    {
        var children = Owner.Children;
        var total = -Spacing;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveSelf)
                total += LengthOf(children[i]) + Spacing;
        }

        var direction = Vertical ? -Vector2.UnitY : Vector2.UnitX;
        var room = LengthOf(Owner);
        var along = (room - total) * Alignment - room / 2;
        for (var i = 0; i < children.Count; i++)
        {
            if (!children[i].ActiveSelf)
                continue;
            var length = LengthOf(children[i]);
            PlaceCentre(children[i], Owner.Rect.Center + direction * (along + length / 2));
            along += length + Spacing;
        }
    }

    private float LengthOf(SceneObject node) => Vertical ? node.Size.Y : node.Size.X;
}
