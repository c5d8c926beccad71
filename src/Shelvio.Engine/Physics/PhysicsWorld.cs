using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Shelvio.Engine.Physics;

/// <summary>Steps the rigid bodies on game time, and tells the zones who entered them and the bodies what they struck.</summary>
public sealed class PhysicsWorld
{
    /// <summary>Seconds of game time in one step.</summary>
    public const float FixedStep = 0.02f;

    /// <summary>How far a body may have sunk into a ledge in one step and still be held by it, beyond its own fall.</summary>
    private const float LedgeSlack = 0.05f;

    /// <summary>World units a second at which two bodies lying together move apart; once apart, they soon stop.</summary>
    private const float SpreadSpeed = 1.5f;

    /// <summary>World units from its resting place at which a body is there.</summary>
    private const float Placed = 0.001f;

    private readonly List<(TriggerZone Zone, RigidBody Body, int Flight)> entries = [];
    /// <summary>Seconds off every surface before a body's next strike counts as a landing, not as the same one going on.</summary>
    private const float LandingAirTime = 0.05f;

    private readonly Dictionary<RigidBody, float> landings = [];
    /// <summary>Each body that touched a ledge in the last step, and that ledge.</summary>
    private readonly Dictionary<RigidBody, Surface> grounded = [];

    /// <summary>Those on their way to their resting place, to be stopped there.</summary>
    private readonly HashSet<RigidBody> pushed = [];
    private float unspent;

    public PhysicsWorld()
    {
        World.ContactManager.BeginContact = NoteEntry;
        World.ContactManager.PreSolve = HoldOnlyFromAbove;
    }

    /// <summary>World units a second squared.</summary>
    public static Vector2 Gravity
    {
        get => Current.World.Gravity.ToNumerics();
        set => Current.World.Gravity = value.ToAether();
    }

    internal static PhysicsWorld Current => Runtime.Current.Get<PhysicsWorld>();

    internal World World { get; } = new(new AetherVector(0, -9.81f));

    internal List<RigidBody> Flying { get; } = [];

    /// <summary>Whether some body may still move, as the simulation has not yet put it to sleep.</summary>
    internal bool AnyAwake => Flying.Exists(static body => !body.IsSettled);

    /// <summary>Whether a simulated body or an enabled zone covers a point of the world.</summary>
    public static bool HasColliderAt(Vector2 point) => Current.World.TestPoint(point.ToAether()) is not null;

    internal void Advance(float seconds)
    {
        for (unspent += seconds; unspent >= FixedStep; unspent -= FixedStep)
        {
            if (Flying.Count == 0)
                continue;
            foreach (var body in Flying)
                body.RememberPose();
            World.Step(FixedStep);
            DeliverEntries();
            DeliverLandings();
            foreach (var body in Flying)
                body.FeelGround(grounded.ContainsKey(body));
            SpreadOut();
            MoveToRestingPlaces();
            grounded.Clear();
        }
        foreach (var body in Flying)
            body.ShowPose(unspent / FixedStep);
    }

    /// <summary>Wakes every body, so that none rests on what has gone.</summary>
    internal void WakeAll()
    {
        foreach (var body in Flying)
            body.Wake();
    }

    private bool NoteEntry(Contact contact)
    {
        var (a, b) = (contact.FixtureA.Body.Tag, contact.FixtureB.Body.Tag);
        if ((a as TriggerZone ?? b as TriggerZone) is { } zone && (a as RigidBody ?? b as RigidBody) is { } body
            && body.Velocity.Length() <= zone.FastestEntry)
            entries.Add((zone, body, body.Flight));
        return true;
    }

    private void HoldOnlyFromAbove(Contact contact, ref Manifold oldManifold)
    {
        var (a, b) = (contact.FixtureA.Body, contact.FixtureB.Body);
        if ((a.Tag as Surface ?? b.Tag as Surface) is not { } surface || (a.Tag as RigidBody ?? b.Tag as RigidBody) is not { } body)
            return;

        var moving = a.Tag is RigidBody ? a : b;
        var falling = MathF.Max(0, -moving.LinearVelocity.Y);
        var bottom = moving.Position.Y - body.Radius;
        contact.Enabled = surface.Holds && !body.FallsThroughSurfaces && bottom >= surface.Top - falling * FixedStep - LedgeSlack
            && surface.RestingPlace(moving.Position.X, body.Radius, body.HalfWidth) is not null;
        if (!contact.Enabled)
            return;
        grounded[body] = surface;
        if (falling > 0 && body.Airborne >= LandingAirTime)
            landings[body] = MathF.Max(falling, landings.GetValueOrDefault(body));
    }

    private void DeliverLandings()
    {
        foreach (var (body, speed) in landings)
        {
            if (body.Landed is { } landed)
                Log.Guard(speed, landed);
        }
        landings.Clear();
    }

    /// <summary>Bodies pass through one another in the air, but those that come to lie in one place move apart.</summary>
    private void SpreadOut()
    {
        for (var i = 0; i < Flying.Count; i++)
        {
            for (var j = i + 1; j < Flying.Count; j++)
            {
                var (first, second) = (Flying[i], Flying[j]);
                var spacing = MathF.Max(first.Spacing, second.Spacing);
                if (!first.IsOnGround || !second.IsOnGround)
                    continue;
                var apart = second.WorldCenter - first.WorldCenter;
                if (MathF.Abs(apart.X) >= spacing || MathF.Abs(apart.Y) >= MathF.Min(first.Radius, second.Radius))
                    continue;

                // Those that lie exactly together part in the order they came.
                var way = apart.X == 0 ? 1 : MathF.Sign(apart.X);
                first.Nudge(-way * SpreadSpeed);
                second.Nudge(way * SpreadSpeed);
            }
        }
    }

    /// <summary>Those that lie where their ledge would not have them, at the edge of the view, move along it to where it would.</summary>
    private void MoveToRestingPlaces()
    {
        // Only those still in the simulation: one may have been taken out as it entered a zone.
        foreach (var body in Flying)
        {
            if (!grounded.TryGetValue(body, out var surface))
                continue;
            var x = body.WorldCenter.X;
            var away = (surface.RestingPlace(x, body.Radius, body.HalfWidth) ?? x) - x;
            if (MathF.Abs(away) > Placed)
            {
                body.Nudge(Math.Clamp(away / FixedStep, -SpreadSpeed, SpreadSpeed));
                pushed.Add(body);
            }
            else if (pushed.Remove(body))
                body.Nudge(0);
        }
        pushed.RemoveWhere(body => !grounded.ContainsKey(body));
    }

    private void DeliverEntries()
    {
        // A handler that takes the body out of the simulation ends its flight, and with it its other entries.
        foreach (var (zone, body, flight) in entries)
        {
            if (zone.IsVisible && body.Flight == flight)
                Log.Guard(body, zone.Notify);
        }
        entries.Clear();
    }
}

internal static class AetherVectors
{
    public static AetherVector ToAether(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToNumerics(this AetherVector vector) => new(vector.X, vector.Y);
}
