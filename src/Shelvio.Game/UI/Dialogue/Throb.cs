namespace Shelvio.Game.UI;

/// <summary>Swells and shrinks gently on real time, to ask for a press.</summary>
public sealed class Throb : Component
{
    private const float Swell = 0.06f;
    private const float PeriodSeconds = 1.1f;

    protected override void OnFrame() =>
        Owner.LocalScale = new Vector2(1 + Swell * (float)Math.Sin(GameTime.RealTime * Math.Tau / PeriodSeconds));
}
