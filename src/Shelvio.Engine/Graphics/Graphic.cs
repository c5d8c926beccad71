namespace Shelvio.Engine.Graphics;

/// <summary>
/// Something drawn in its object's rectangle. On a canvas the tree's order decides what lies on top;
/// in the world the sorting layer does, then the sorting order, then the tree.
/// </summary>
public abstract class Graphic : Component, IFadeable
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>One of the <see cref="SortingLayers"/>; any other name lies below them all.</summary>
    public string SortingLayer { get; set; } = "";

    public int SortingOrder { get; set; }

    /// <summary>In the world: drawn only inside the openings of the active <see cref="SpriteMask"/>s.</summary>
    public bool OnlyInsideMasks { get; set; }

    /// <summary>Draws the graphic. <see cref="Color"/> is not part of the state: the graphic applies it.</summary>
    protected internal abstract void Draw(Painter painter, in DrawState state);

    /// <summary>Draws what belongs in front of the object's children.</summary>
    protected internal virtual void DrawOverChildren(Painter painter, in DrawState state)
    {
    }
}
