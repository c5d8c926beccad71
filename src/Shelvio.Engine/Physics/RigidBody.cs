using nkast.Aether.Physics2D.Dynamics;

namespace Shelvio.Engine.Physics;

/// <summary>A round body that moves its object while it is simulated. Bodies pass through one another.</summary>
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
            body.LinearDamping = Drag;
            body.CreateCircle(Radius, density: 1).CollisionGroup = SharedGroup;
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
