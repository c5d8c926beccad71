using nkast.Aether.Physics2D.Dynamics;

namespace Shelvio.Engine.Physics;

/// <summary>A round body that moves its object while it is simulated. Bodies pass through one another, but not through a <see cref="Surface"/>.</summary>
public sealed class RigidBody : Component
{
    private const short SharedGroup = -1;

    private Body? body;
    private Vector2 lastPosition;
    private float lastRotation;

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

    /// <summary>Told how fast the body was coming down each time a surface stops it.</summary>
    public Action<float>? Landed { get; set; }

    /// <summary>Simulated, and lying still where it came to rest.</summary>
    public bool IsSettled => body is { Awake: false };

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

    internal void FeelGround(bool onGround) =>
        (body!.LinearDamping, body.AngularDamping) = onGround ? (GroundDrag, GroundDrag) : (Drag, AngularDrag);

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
            Flight++;
        }
    }
}
