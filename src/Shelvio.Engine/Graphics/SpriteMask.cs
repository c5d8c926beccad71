namespace Shelvio.Engine.Graphics;

/// <summary>Makes its object's rectangle an opening through which masked graphics of the world are seen.</summary>
public sealed class SpriteMask : Component;
