using nkast.Aether.Physics2D.Dynamics;

namespace Shelvio.Engine.Physics;

/// <summary>A round body that moves its object while it is simulated. Bodies pass through one another, but not through a <see cref="Surface"/>.</summary>
public sealed class RigidBody : Component
{
    private const short SharedGroup = -1;

    /// <summary>Radians.</summary>
    private const float UprightEnough = 0.01f;

    private Body? body;
    private Vector2 lastPosition;
    private float lastRotation;
    private bool onGround;

    /// <summary>In world units.</summary>
    public required float Radius { get; init; }

    /// <summary>Air resistance: speed dies away at this rate a second.</summary>
    public float Drag { get; init; }

    /// <summary>How quickly its spin dies away, at this rate a second.</summary>
    public float AngularDrag { get; init; }

    /// <summary>How quickly it stops sliding, rolling and spinning while it lies on a surface, at this rate a second.</summary>
    public float GroundDrag { get; init; }

    /// <summary>How much of its speed it keeps when it strikes a surface, from 0 to 1; the livelier of the two counts.</summary>
    public float Bounce { get; init; }

    /// <summary>How hard it grips a surface it slides on; mixed with the surface's own friction.</summary>
    public float Friction { get; init; } = 0.6f;

    /// <summary>How quickly it turns back upright while it lies on a surface, at this rate a second; 0 lets it lie as it fell.</summary>
    public float Righting { get; init; }

    /// <summary>World units from centre to centre that it keeps from another body lying on the same surface; 0 for none.</summary>
    public float Spacing { get; init; }

    /// <summary>Half the width of what is drawn of it: a surface holds it only where that much of it stays in view.</summary>
    public float HalfWidth
    {
        get => field > 0 ? field : Radius;
        init;
    }

    /// <summary>Told how fast the body was coming down each time it strikes a surface after a flight, not while it slides on one.</summary>
    public Action<float>? Landed { get; set; }

    /// <summary>Behind the scenery: no surface holds it. It stops being so when it leaves the simulation.</summary>
    public bool FallsThroughSurfaces { get; set; }

    /// <summary>Simulated, and lying still where it came to rest.</summary>
    public bool IsSettled => body is { Awake: false };

    /// <summary>Simulated, and lying or sliding on a surface.</summary>
    public bool IsOnGround => body is not null && (onGround || !body.Awake);

    /// <summary>Seconds since it last touched a surface.</summary>
    internal float Airborne { get; private set; }

    /// <summary>Out of the simulation a body triggers nothing; it comes back at rest, wherever its object is by then.</summary>
    public bool Simulated
    {
        get;
        set
        {
            field = value;
            FollowState();
        }
    }

    /// <summary>World units a second; zero while not simulated.</summary>
    public Vector2 Velocity
    {
        get => body?.LinearVelocity.ToNumerics() ?? Vector2.Zero;
        set => body?.LinearVelocity = value.ToAether();
    }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Spin
    {
        get => float.RadiansToDegrees(body?.AngularVelocity ?? 0);
        set => body?.AngularVelocity = float.DegreesToRadians(value);
    }

    /// <summary>Changes whenever the body leaves the simulation.</summary>
    internal int Flight { get; private set; }

    internal void Wake() => body?.Awake = true;

    internal void FeelGround(bool grounded)
    {
        // Asleep, it touches nothing new; it lies where it was.
        if (!body!.Awake)
            return;
        onGround = grounded;
        Airborne = grounded ? 0 : Airborne + PhysicsWorld.FixedStep;
        (body.LinearDamping, body.AngularDamping) = grounded ? (GroundDrag, GroundDrag) : (Drag, AngularDrag);
        if (grounded && Righting > 0)
            TurnUpright();
    }

    /// <summary>Whether the body's circle reaches into an area.</summary>
    public bool Touches(Rect area)
    {
        var center = Owner.Position;
        return Vector2.DistanceSquared(Vector2.Clamp(center, area.Min, area.Max), center) < Radius * Radius;
    }

    /// <summary>Pushes it sideways, away from another that it lies too close to.</summary>
    internal void Nudge(float speed)
    {
        body!.Awake = true;
        body.LinearVelocity = new(speed, body.LinearVelocity.Y);
    }

    internal Vector2 WorldCenter => body!.Position.ToNumerics();

    private void TurnUpright()
    {
        // Towards the nearest whole turn, so that the drawn angle never swings the long way round.
        var upright = MathF.Round(body!.Rotation / MathF.Tau) * MathF.Tau;
        var tilt = body.Rotation - upright;
        body.AngularVelocity = 0;

        // Turning it at all keeps it awake, so a hair's breadth from upright it is left to settle.
        if (MathF.Abs(tilt) > UprightEnough)
            body.Rotation = upright + tilt * MathF.Exp(-Righting * PhysicsWorld.FixedStep);
    }

    internal void RememberPose() => (lastPosition, lastRotation) = (body!.Position.ToNumerics(), body.Rotation);

    /// <summary>Puts the object between the last two steps, since steps and frames do not keep pace.</summary>
    internal void ShowPose(float blend)
    {
        Owner.Position = Vector2.Lerp(lastPosition, body!.Position.ToNumerics(), blend);
        Owner.LocalRotation = float.RadiansToDegrees(float.Lerp(lastRotation, body.Rotation, blend));
    }

    protected override void OnEnabled() => FollowState();

    protected override void OnDisabled() => FollowState();

    private void FollowState()
    {
        var physics = PhysicsWorld.Current;
        if (Simulated && IsVisible && body is null)
        {
            body = physics.World.CreateBody(Owner.Position.ToAether(), float.DegreesToRadians(Owner.LocalRotation), BodyType.Dynamic);
            body.Tag = this;
            (body.LinearDamping, body.AngularDamping) = (Drag, AngularDrag);
            var shape = body.CreateCircle(Radius, density: 1);
            (shape.CollisionGroup, shape.Restitution, shape.Friction) = (SharedGroup, Bounce, Friction);
            physics.Flying.Add(this);
            RememberPose();
        }
        else if (!(Simulated && IsVisible) && body is not null)
        {
            physics.World.Remove(body);
            physics.Flying.Remove(this);
            body = null;
            (onGround, Airborne, FallsThroughSurfaces) = (false, 0, false);
            Flight++;
        }
    }
}
