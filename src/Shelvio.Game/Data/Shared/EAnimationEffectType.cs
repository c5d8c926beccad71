/*
 * Serves as the key by which DataFx finds an effect's builder.
 */
namespace Shelvio.Game.Data;

/// <summary>The particle effects.</summary>
public enum EAnimationEffectType
{
    None = -1,
    StarFx = 0,
    SlotGlow = 1,
    CoinFx = 2,
    FrozenFx = 3,
}
