namespace Shelvio.Game.UI;

/// <summary>A glow that an animation or a control can put out.</summary>
public sealed class UIBaseGlow : Component
{
    public void Disable() => SetVisible(false);
}
