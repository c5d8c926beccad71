namespace Shelvio.Engine.Graphics;

/// <summary>The named layers of the world, back to front.</summary>
public sealed class SortingLayers
{
    private string[] names = [];

    public static void Define(params string[] backToFront) => Runtime.Current.Get<SortingLayers>().names = backToFront;

    internal int DepthOf(string name) => Array.IndexOf(names, name);
}
