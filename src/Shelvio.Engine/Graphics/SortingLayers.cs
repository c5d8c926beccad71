namespace Shelvio.Engine.Graphics;

/// <summary>The named layers of the world, back to front.</summary>
public sealed class SortingLayers
{
    private string[] names = [];

    public static void Define(params string[] backToFront) => Runtime.Current.Get<SortingLayers>().names = backToFront;

    /// <summary>How far forward a graphic is drawn: by layer, then by order; of two equals, the later in the tree.</summary>
    public static (int Layer, int Order) DepthOf(Graphic graphic) =>
        (Runtime.Current.Get<SortingLayers>().DepthOf(graphic.SortingLayer), graphic.SortingOrder);

    internal int DepthOf(string name) => Array.IndexOf(names, name);
}
