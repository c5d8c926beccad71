namespace Shelvio.Engine.Animation;

/// <summary>One playing of a clip. However long a frame is, each event and the completion fire once for it.</summary>
public sealed class ClipPlay
{
    private readonly bool loop;
    private Action? completed;
    private Action<string>? eventReached;
    private int nextEvent;
    private bool abandoned;

    internal ClipPlay(string name, Clip clip, bool loop) => (Name, Clip, this.loop) = (name, clip, loop);

    public string Name { get; }

    public float Time { get; private set; }

    /// <summary>Whether the clip has reached its end at least once.</summary>
    public bool IsComplete { get; private set; }

    internal Clip Clip { get; }

    /// <summary>Runs at the clip's end, and may start another clip.</summary>
    public ClipPlay OnComplete(Action callback)
    {
        completed += callback;
        return this;
    }

    public ClipPlay OnEvent(Action<string> callback)
    {
        eventReached += callback;
        return this;
    }

    /// <summary>The moment that the pose shows: the time, held back to the last of the clip's poses.</summary>
    internal float PoseTime => Clip.Rate > 0 && !IsAtEnd ? MathF.Floor(Time * Clip.Rate) / Clip.Rate : Time;

    /// <summary>Of the clip's own time until the pose changes; 0 for a clip posed in every frame.</summary>
    internal float TimeToNextPose =>
        Clip.Rate > 0 ? MathF.Max(0, MathF.Min((MathF.Floor(Time * Clip.Rate) + 1) / Clip.Rate, Clip.Duration) - Time) : 0;

    private bool IsAtEnd => IsComplete && !loop;

    /// <summary>Whether more time changes the pose: it loops, or has not reached its end.</summary>
    internal bool IsMoving => !abandoned && (loop || !IsComplete);

    internal void Abandon() => abandoned = true;

    internal void Advance(float seconds)
    {
        if (seconds <= 0 || IsAtEnd)
            return;

        Time += seconds;
        while (!abandoned && nextEvent < Clip.Events.Count && Clip.Events[nextEvent].Time <= Time)
        {
            var name = Clip.Events[nextEvent++].Name;
            if (eventReached is not null)
                Log.Guard(name, eventReached);
        }
        if (abandoned || Time < Clip.Duration)
            return;

        IsComplete = true;
        (Time, nextEvent) = loop && Clip.Duration > 0 ? (Time % Clip.Duration, 0) : (Clip.Duration, nextEvent);
        Log.Guard(completed);
    }
}
