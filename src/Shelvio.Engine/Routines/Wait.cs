namespace Shelvio.Engine.Routines;

/// <summary>What a routine yields to pause. It may also yield a nested routine's steps, a running routine or a tween.</summary>
public sealed class Wait
{
    // A sum of frame lengths may fall a hair short of the round number it stands for.
    private const double Tolerance = 1e-6;

    private readonly Func<bool> isOver;

    private Wait(Func<bool> isOver, bool takesAFrame) => (this.isOver, TakesAFrame) = (isOver, takesAFrame);

    public static Wait Frame { get; } = new(static () => true, takesAFrame: true);

    internal bool TakesAFrame { get; }

    internal bool IsOver => isOver();

    /// <summary>Seconds of game time from now, which stands still at scale 0.</summary>
    public static Wait Seconds(float seconds)
    {
        var end = GameTime.Time + seconds - Tolerance;
        return new Wait(() => GameTime.Time >= end, takesAFrame: true);
    }

    public static Wait RealSeconds(float seconds)
    {
        var end = GameTime.RealTime + seconds - Tolerance;
        return new Wait(() => GameTime.RealTime >= end, takesAFrame: true);
    }

    public static Wait Seconds(float seconds, bool realTime) => realTime ? RealSeconds(seconds) : Seconds(seconds);

    /// <summary>Tested at once and then every frame: no frame passes when it already holds.</summary>
    public static Wait Until(Func<bool> condition) => new(condition, takesAFrame: false);
}
