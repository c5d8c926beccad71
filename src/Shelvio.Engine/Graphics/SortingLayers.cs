namespace Shelvio.Engine.Graphics;

/// <summary>The named layers of the world, back to front.</summary>
public sealed class SortingLayers
{
    private string[] names = [];

    public static void Define(params string[] backToFront) => Runtime.Current.Get<SortingLayers>().names = backToFront;

    /// <inheritdoc cref="Depth"/>
    public static (int Layer, int Order) DepthOf(Graphic graphic) => Runtime.Current.Get<SortingLayers>().Depth(graphic);

    /// <summary>How far forward a graphic is drawn: by layer, then by order; of two equals, the later in the tree.</summary>
    internal (int Layer, int Order) Depth(Graphic graphic) => (Array.IndexOf(names, graphic.SortingLayer), graphic.SortingOrder);
}
