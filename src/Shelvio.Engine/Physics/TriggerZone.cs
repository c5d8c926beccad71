using nkast.Aether.Physics2D.Dynamics;

namespace Shelvio.Engine.Physics;

/// <summary>Notices bodies that enter its object's rectangle, as it lies when the zone is enabled.</summary>
public abstract class TriggerZone : Component
{
    private Body? sensor;

    /// <summary>World units a second: a body that comes in faster passes through unnoticed.</summary>
    public float FastestEntry { get; init; } = float.PositiveInfinity;

    internal void Notify(RigidBody body) => OnEntered(body.Owner);

    /// <summary>Runs after the physics step, once for each entry.</summary>
    protected abstract void OnEntered(SceneObject other);

    protected override void OnEnabled()
    {
        var area = Owner.WorldRect;
        sensor = PhysicsWorld.Current.World.CreateBody(area.Center.ToAether());
        sensor.Tag = this;
        sensor.CreateRectangle(area.Width, area.Height, density: 1, offset: default).IsSensor = true;
    }

    protected override void OnDisabled() => PhysicsWorld.Current.World.Remove(sensor);
}
