namespace Shelvio.Engine.UI;

/// <summary>One opacity for an object and everything below it.</summary>
public sealed class GroupFade : Component, IDrawEffect, IFadeable
{
    public float Alpha { get; set; } = 1;

    void IDrawEffect.Apply(ref DrawState state) => state.Tint = state.Tint.WithAlpha(state.Tint.A * Floats.Clamp01(Alpha));
}
