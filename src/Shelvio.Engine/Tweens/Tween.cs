namespace Shelvio.Engine.Tweens;

/// <summary>
/// Changes one property of a target over time: out-quad and on game time unless told otherwise.
/// It goes on while the target is inactive, dies with it, and replaces an earlier tween of the same property.
/// </summary>
public sealed class Tween
{
    private const float Tolerance = 1e-5f;

    private readonly float duration;
    private readonly Action<float> apply;
    private Ease ease = Ease.OutQuad;
    private Curve? curve;
    private bool realTime;
    private Action? updated;
    private Action? completed;
    private float elapsed;
    private bool ended;

    /// <param name="apply">Receives the eased progress, from 0 to 1.</param>
    public Tween(IMortal target, string property, float duration, Action<float> apply)
    {
        (Target, Property, this.duration, this.apply) = (target, property, duration, apply);
        Runtime.Current.Get<TweenRunner>().Add(this);
    }

    public bool IsRunning => !ended && Target.IsAlive;

    /// <summary>Whether the next frame moves it on: a tween on game time stands still while that does.</summary>
    internal bool IsMoving => IsRunning && (realTime || GameTime.IsRunning);

    internal IMortal Target { get; }

    internal string Property { get; }

    public Tween WithEase(Ease newEase)
    {
        ease = newEase;
        return this;
    }

    /// <summary>Eases by a curve that runs from time 0 to time 1.</summary>
    public Tween WithEase(Curve newCurve)
    {
        curve = newCurve;
        return this;
    }

    public Tween InRealTime()
    {
        realTime = true;
        return this;
    }

    public Tween OnUpdate(Action callback)
    {
        updated = callback;
        return this;
    }

    public Tween OnComplete(Action? callback)
    {
        completed = callback;
        return this;
    }

    /// <summary>Stops where it is, without the completion.</summary>
    public void Kill() => ended = true;

    internal void Advance()
    {
        var delta = realTime ? GameTime.RealDeltaTime : GameTime.DeltaTime;
        if (delta <= 0)
            return;

        elapsed += delta;
        var done = elapsed >= duration - Tolerance;
        var t = done ? 1 : elapsed / duration;
        try
        {
            apply(curve?.At(t) ?? (done ? 1 : ease.At(t)));
            updated?.Invoke();
            if (!done || !IsRunning)
                return;
            ended = true;
            completed?.Invoke();
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Exception(exception);
        }
    }
}
