namespace Shelvio.Game.Kitchen;

/// <summary>Marks an object as a place to hang dragged things. It does nothing by itself.</summary>
public sealed class DraggingHolder : Component;
