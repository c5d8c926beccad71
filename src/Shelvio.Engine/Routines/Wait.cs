namespace Shelvio.Engine.Routines;

/// <summary>What a routine yields to pause. It may also yield a nested routine's steps, a running routine or a tween.</summary>
public sealed class Wait
{
    // A sum of frame lengths may fall a hair short of the round number it stands for.
    private const double Tolerance = 1e-6;

    private readonly Func<bool>? condition;
    private readonly float seconds;
    private readonly bool realTime;

    private Wait(Func<bool> condition) => this.condition = condition;

    private Wait(float seconds, bool realTime) => (this.seconds, this.realTime) = (seconds, realTime);

    public static Wait Frame { get; } = RealSeconds(0);

    internal bool TakesAFrame => condition is null;

    /// <summary>The reading of this wait's clock.</summary>
    internal double Now => realTime ? GameTime.RealTime : GameTime.Time;

    /// <summary>Seconds of game time, which stands still at scale 0. They count from each yield: a wait can be shared.</summary>
    public static Wait Seconds(float seconds) => new(seconds, realTime: false);

    public static Wait RealSeconds(float seconds) => new(seconds, realTime: true);

    public static Wait Seconds(float seconds, bool realTime) => new(seconds, realTime);

    /// <summary>Tested at once and then every frame: no frame passes when it already holds.</summary>
    public static Wait Until(Func<bool> condition) => new(condition);

    /// <summary>Seconds of real time until the wait is over, if nothing else changes; 0 for one that is tested every frame.</summary>
    internal double RealSecondsLeft(double began)
    {
        if (condition is not null)
            return 0;
        var left = Math.Max(0, began + seconds - Now);
        return realTime ? left : GameTime.IsRunning ? left / GameTime.Scale : double.PositiveInfinity;
    }

    internal bool IsOver(double began) => condition?.Invoke() ?? Now >= began + seconds - Tolerance;
}
