/*
 * Records the lifecycle hooks it receives in a list supplied by the test, and runs optional
 * actions on creation and on each frame. Without a list it records nothing and merely gives a test
 * something to run routines on.
 */
namespace Shelvio.Tests.Engine;

/// <summary>A component that notes its hooks, and can be told to do something in one of them.</summary>
internal sealed class Probe(List<string>? notes = null, string name = "") : Component
{
    public Action<Probe>? WhenCreated { get; init; }

    public Action? EveryFrame { get; init; }

    public static Probe OnNewObject() => new SceneObject("Probe").Add(new Probe());

    protected override void OnCreated()
    {
        // Noted before the action runs, so the entry exists even when the action destroys the
        // probe's own object.
        Note("created");
        WhenCreated?.Invoke(this);
    }

    protected override void OnEnabled() => Note("enabled");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFrame()
    {
        Note("frame");
        EveryFrame?.Invoke();
    }

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string hook) => notes?.Add(name + hook);
}
