namespace Shelvio.Engine.Scenes;

// Where the object is. Anchors and the pivot are fractions of a rectangle, (0, 0) bottom left and (1, 1) top right.
// Everything derived is worked out when asked for, so it is never stale.
public sealed partial class SceneObject
{
    private static readonly Vector2 Middle = new(0.5f);

    public Vector2 AnchorMin { get; set; } = Middle;

    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>The point of the rectangle that is the object's position, and about which it turns and scales.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger the rectangle is than the gap between its anchors.</summary>
    public Vector2 SizeDelta { get; set; }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float LocalRotation { get; set; }

    public Vector2 Size
    {
        get => AnchorGap + SizeDelta;
        set => SizeDelta = value - AnchorGap;
    }

    /// <summary>The object's rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-size * Pivot, size);
        }
    }

    /// <summary>From the lower anchor to the bottom-left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the top-right corner.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The pivot in the parent's space.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>The pivot in world units. Under a parent of no size every place is the same, and setting it does nothing.</summary>
    public Vector2 Position
    {
        get => Parent is null ? LocalPosition : Vector2.Transform(LocalPosition, Parent.LocalToWorld);
        set
        {
            if (Parent is null)
                LocalPosition = value;
            else if (Parent.TryToLocal(value, out var local))
                LocalPosition = local;
        }
    }

    public Rect WorldRect => Rect.Transformed(LocalToWorld);

    public Matrix3x2 LocalToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(LocalScale);
            if (LocalRotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalRotation));
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public Matrix3x2 LocalToWorld => Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;

    private Vector2 AnchorGap => AnchorMin == AnchorMax || Parent is null ? Vector2.Zero : Parent.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint =>
        Parent is null ? Vector2.Zero : Parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot - Parent.Pivot);

    /// <summary>Carries a world point into this object's space; false while the object is scaled to nothing.</summary>
    public bool TryToLocal(Vector2 worldPoint, out Vector2 local)
    {
        var invertible = Matrix3x2.Invert(LocalToWorld, out var worldToLocal);
        local = invertible ? Vector2.Transform(worldPoint, worldToLocal) : Vector2.Zero;
        return invertible;
    }

    public bool Contains(Vector2 worldPoint) => TryToLocal(worldPoint, out var local) && Rect.Contains(local);

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }
}
