namespace Shelvio.Tests;

/// <summary>The engine alone, with an empty stage. A logged error fails the test, unless the test takes it.</summary>
public sealed class EngineBench : HeadlessRun
{
    public EngineBench(int seed = 1, string? contentRoot = null, Random? chance = null)
        : base(seed)
    {
        ContentRoot = contentRoot ?? ContentRoot;
        Chance = chance ?? Chance;
        BeginRuntime();
    }
}
