using nkast.Aether.Physics2D.Dynamics;

namespace Shelvio.Engine.Physics;

/// <summary>
/// A ledge along the top edge of its object's rectangle, as it lies when the surface is enabled. Bodies come down onto it
/// and rest there; they pass it on their way up and from the side, as if in front of it.
/// </summary>
public sealed class Surface : Component
{
    /// <summary>World units past either end that a body held at the edge of the view may stand over.</summary>
    private const float Overhang = 1;

    private Body? ledge;

    /// <summary>How much of its speed a body keeps when it strikes the ledge, from 0 to 1.</summary>
    public float Bounce { get; init; }

    /// <summary>How quickly a body sliding or rolling on the ledge is held back.</summary>
    public float Friction { get; init; } = 0.6f;

    /// <summary>While this object is shown, the ledge holds nothing: it is covered by something that has ledges of its own.</summary>
    public SceneObject? GivesWayTo { get; init; }

    /// <summary>Holds a body only where the whole of it is in the main camera's view; elsewhere it falls on past.</summary>
    public bool HoldsOnlyInView { get; init; }

    /// <summary>Areas that a body lying on it may not reach into, while they are shown: there it falls on past.</summary>
    public IReadOnlyList<SceneObject> KeepsClearOf { get; init; } = [];

    internal float Top { get; private set; }

    private (float Left, float Right) span;

    internal bool Holds => GivesWayTo is not { ActiveInScene: true };

    /// <summary>
    /// Where along it a body with its centre at this point comes to lie, or null where it falls on past: over its end it
    /// tips off rather than balancing there. One that holds only in view holds what comes down on its part in view, and
    /// has it move in until the whole of it is in view; where too little of it shows for a whole body, it holds one at the
    /// edge of the view, standing over its inner end as far as it must.
    /// </summary>
    internal float? RestingPlace(float x, float radius, float halfWidth)
    {
        if (Along(x, halfWidth) is not { } place)
            return null;
        var lying = new Vector2(place, Top + radius);
        return KeepsClearOf.Any(area => area.ActiveInScene && Reaches(area.WorldRect)) ? null : place;

        bool Reaches(Rect area) => Vector2.DistanceSquared(Vector2.Clamp(lying, area.Min, area.Max), lying) < radius * radius;
    }

    private float? Along(float x, float halfWidth)
    {
        if (!HoldsOnlyInView)
            return x >= span.Left && x <= span.Right ? x : null;

        var view = Camera.Main.View;
        var (nearest, furthest) = (view.Min.X + halfWidth, view.Max.X - halfWidth);
        if (x < view.Min.X || x > view.Max.X || nearest > furthest)
            return null;
        var (left, right) = (MathF.Max(span.Left, nearest), MathF.Min(span.Right, furthest));
        if (left > right)
            (left, right) = span.Right > furthest ? (furthest, furthest) : (nearest, nearest);
        return x >= MathF.Min(left, span.Left) && x <= MathF.Max(right, span.Right) ? Math.Clamp(x, left, right) : null;
    }

    protected override void OnEnabled()
    {
        var area = Owner.WorldRect;
        Top = area.Max.Y;
        span = (area.Min.X, area.Max.X);
        ledge = PhysicsWorld.Current.World.CreateBody(new Vector2(area.Center.X, Top).ToAether());
        ledge.Tag = this;
        // Longer than the ledge, for a body held over its end; beyond that the contact is turned off.
        var reach = area.Width / 2 + Overhang;
        var edge = ledge.CreateEdge(new Vector2(-reach, 0).ToAether(), new Vector2(reach, 0).ToAether());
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
