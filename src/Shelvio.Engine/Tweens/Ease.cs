namespace Shelvio.Engine.Tweens;

/// <summary>How a movement gathers and loses speed.</summary>
public enum Ease
{
    Linear,
    Step,
    InQuad,
    OutQuad,
    InOutSine,
    InBack,
    OutBack,
}

public static class Eases
{
    private const float Overshoot = 1.70158f;

    /// <summary>How far along the movement is when a fraction <paramref name="t"/> of its time has passed.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.Step => t < 1 ? 0 : 1,
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - Ease.InQuad.At(1 - t),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        _ => throw new ArgumentOutOfRangeException(nameof(ease)),
    };
}
