namespace Shelvio.Game.UI;

/// <summary>Deactivates its object before that is first drawn.</summary>
public sealed class HideOnStart : Component
{
    protected override void OnFirstFrame() => SetVisible(false);
}
