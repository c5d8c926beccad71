namespace Shelvio.Engine.Tweens;

/// <summary>A value over time, given by keys in order of time. Before the first and after the last it stands still.</summary>
public sealed class Curve(params Keyframe[] keys)
{
    public float At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}

/// <summary>A point of a curve, with the ease that leads into it.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.InOutSine);
