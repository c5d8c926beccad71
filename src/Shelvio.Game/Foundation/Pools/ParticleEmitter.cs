namespace Shelvio.Game.Foundation;

/// <summary>Throws out copies of a picture that drift away and fade.</summary>
public sealed class ParticleEmitter : Component
{
    public required Sprite Sprite { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>In seconds of game time.</summary>
    public float Lifetime { get; init; } = 0.6f;

    /// <summary>The farthest a particle drifts, in world units.</summary>
    public float Spread { get; init; }

    /// <summary>Emits one particle, so many world units across and turned by so many degrees.</summary>
    public void Emit(float size, float rotation)
    {
        // Particles are roots, so that those in the air stay put when the emitter moves on.
        var particle = new SceneObject("Particle") { Position = Owner.Position, Size = new(size), LocalRotation = rotation };
        var image = particle.Add(new Image { Sprite = Sprite, Color = Color, SortingLayer = Constant.SORTING_ODER_Fx });
        particle.TweenPosition(particle.Position + Rng.InsideUnitCircle * Spread, Lifetime);
        image.TweenAlpha(0, Lifetime).OnComplete(particle.Destroy);
    }
}
