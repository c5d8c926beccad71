namespace Shelvio.Game.Authoring;

/// <summary>Points of a parent's rectangle to measure from.</summary>
public static class Anchor
{
    public static Vector2 TopLeft => new(0, 1);

    public static Vector2 Top => new(0.5f, 1);

    public static Vector2 TopRight => new(1, 1);

    public static Vector2 Left => new(0, 0.5f);

    public static Vector2 Right => new(1, 0.5f);

    public static Vector2 BottomLeft => new(0, 0);

    public static Vector2 Bottom => new(0.5f, 0);

    public static Vector2 BottomRight => new(1, 0);
}

/// <summary>Chainable ways to put an object, or the object of a component, in its place. Y is up.</summary>
public static class Placing
{
    /// <summary>A new child of a given size, in the middle of its parent.</summary>
    public static SceneObject Child(this ISceneElement parent, string name, float width, float height) =>
        new(name, parent.Owner) { Size = new Vector2(width, height) };

    /// <summary>A new child that fills its parent.</summary>
    public static SceneObject Child(this ISceneElement parent, string name) => new SceneObject(name, parent.Owner).Stretched();

    extension<T>(T element)
        where T : ISceneElement
    {
        /// <summary>Puts its centre so far from the parent's centre.</summary>
        public T At(float x, float y) => element.At(new Vector2(0.5f), x, y);

        /// <summary>Puts its centre so far from an <see cref="Anchor"/> of the parent.</summary>
        public T At(Vector2 anchor, float x, float y)
        {
            var node = element.Owner;
            var size = node.Size;
            (node.AnchorMin, node.AnchorMax) = (anchor, anchor);
            (node.Size, node.AnchoredPosition) = (size, new Vector2(x, y));
            return element;
        }

        /// <summary>Makes it fill the parent but for these margins.</summary>
        public T Stretched(float left = 0, float top = 0, float right = 0, float bottom = 0)
        {
            (element.Owner.AnchorMin, element.Owner.AnchorMax) = (Vector2.Zero, Vector2.One);
            element.Owner.SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
            return element;
        }

        public T Rotated(float degreesAnticlockwise)
        {
            element.Owner.LocalRotation = degreesAnticlockwise;
            return element;
        }

        public T Hidden()
        {
            element.Owner.SetActive(false);
            return element;
        }
    }
}
