namespace Shelvio.Engine.UI;

/// <summary>Children are seen and touched only inside this object's rectangle.</summary>
public sealed class ClipArea : Component;
