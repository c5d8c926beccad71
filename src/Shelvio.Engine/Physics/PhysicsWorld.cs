using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Shelvio.Engine.Physics;

/// <summary>Steps the rigid bodies on game time, and tells the zones who entered them after each step.</summary>
public sealed class PhysicsWorld
{
    /// <summary>Seconds of game time in one step.</summary>
    public const float FixedStep = 0.02f;

    private readonly List<(TriggerZone Zone, RigidBody Body, int Flight)> entries = [];
    private float unspent;

    public PhysicsWorld() => World.ContactManager.BeginContact = NoteEntry;

    /// <summary>World units a second squared.</summary>
    public static Vector2 Gravity
    {
        get => Current.World.Gravity.ToNumerics();
        set => Current.World.Gravity = value.ToAether();
    }

    internal static PhysicsWorld Current => Runtime.Current.Get<PhysicsWorld>();

    internal World World { get; } = new(new AetherVector(0, -9.81f));

    internal List<RigidBody> Flying { get; } = [];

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
        }
        foreach (var body in Flying)
            body.ShowPose(unspent / FixedStep);
    }

    private bool NoteEntry(Contact contact)
    {
        var (a, b) = (contact.FixtureA.Body.Tag, contact.FixtureB.Body.Tag);
        if ((a as TriggerZone ?? b as TriggerZone) is { } zone && (a as RigidBody ?? b as RigidBody) is { } body)
            entries.Add((zone, body, body.Flight));
        return true;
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
