namespace Shelvio.Game.UI;

/// <summary>Fades one thing along with another, as the dimming of the room follows a popup's panel.</summary>
public sealed class FadeFollower : Component
{
    public required IFadeable leader;
    public required IFadeable follower;
    public float fullAlpha = 1;

    protected override void OnLateFrame() => follower.Alpha = leader.Alpha * fullAlpha;
}
