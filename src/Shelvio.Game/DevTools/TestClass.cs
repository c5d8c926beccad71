namespace Shelvio.Game.DevTools;

/// <summary>An empty class to try things out in.</summary>
public sealed class TestClass;
