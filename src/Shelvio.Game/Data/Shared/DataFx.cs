namespace Shelvio.Game.Data;

/// <summary>How to build each particle effect under a parent.</summary>
public sealed class DataFx
{
    public required Dictionary<EAnimationEffectType, Func<SceneObject, ParticleEmitter>> dicEffect;
}
