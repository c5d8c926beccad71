using nkast.Aether.Physics2D.Dynamics;

namespace Shelvio.Engine.Physics;

/// <summary>
/// A ledge along the top edge of its object's rectangle, as it lies when the surface is enabled. Bodies come down onto it
/// and rest there; they pass it on their way up and from the side, as if in front of it.
/// </summary>
public sealed class Surface : Component
{
    private Body? ledge;

    /// <summary>How much of its speed a body keeps when it strikes the ledge, from 0 to 1.</summary>
    public float Bounce { get; init; }

    /// <summary>How quickly a body sliding or rolling on the ledge is held back.</summary>
    public float Friction { get; init; } = 0.6f;

    /// <summary>While this object is shown, the ledge holds nothing: it is covered by something that has ledges of its own.</summary>
    public SceneObject? GivesWayTo { get; init; }

    /// <summary>Holds a body only where the whole of it is in the main camera's view; elsewhere it falls on past.</summary>
    public bool HoldsOnlyInView { get; init; }

    internal float Top { get; private set; }

    private (float Left, float Right) span;

    internal bool Holds => GivesWayTo is not { ActiveInScene: true };

    /// <summary>Whether it holds a body with its centre at this point along it: over its end, a body tips off rather than balancing there.</summary>
    internal bool HoldsAt(float x, float halfWidth) =>
        x >= span.Left && x <= span.Right
        && (!HoldsOnlyInView || Camera.Main.View is var view && x - halfWidth >= view.Min.X && x + halfWidth <= view.Max.X);

    protected override void OnEnabled()
    {
        var area = Owner.WorldRect;
        Top = area.Max.Y;
        span = (area.Min.X, area.Max.X);
        ledge = PhysicsWorld.Current.World.CreateBody(new Vector2(area.Center.X, Top).ToAether());
        ledge.Tag = this;
        var edge = ledge.CreateEdge(new Vector2(-area.Width / 2, 0).ToAether(), new Vector2(area.Width / 2, 0).ToAether());
        (edge.Friction, edge.Restitution) = (Friction, Bounce);
    }

    protected override void OnDisabled()
    {
        PhysicsWorld.Current.World.Remove(ledge);
        ledge = null;

        // What lay on it would otherwise sleep on in the air.
        PhysicsWorld.Current.WakeAll();
    }
}
