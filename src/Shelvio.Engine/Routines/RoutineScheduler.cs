namespace Shelvio.Engine.Routines;

/// <summary>The waiting routines, in the order their waits began.</summary>
internal sealed class RoutineScheduler
{
    private readonly LinkedList<Routine> waiting = new();
    private long wentOnInFrame = -1;

    /// <summary>Whether some routine began or went on past a wait in the present frame.</summary>
    public bool WentOnInThisFrame => wentOnInFrame == GameTime.Frame;

    public void NoteWentOn() => wentOnInFrame = GameTime.Frame;

    public void SendToBack(Routine routine)
    {
        if (routine.Place.List is not null)
            waiting.Remove(routine.Place);
        waiting.AddLast(routine.Place);
    }

    /// <summary>Seconds of real time until some routine's wait is over, at most <paramref name="longest"/>.</summary>
    public double RealSecondsToNext(double longest)
    {
        var soonest = longest;
        for (var place = waiting.First; place is not null && soonest > 0; place = place.Next)
        {
            if (place.Value.IsRunning)
                soonest = Math.Min(soonest, place.Value.RealSecondsLeft);
        }
        return soonest;
    }

    public void Resume()
    {
        var frame = GameTime.Frame;
        var place = waiting.First;
        while (place is not null && place.Value.WaitingSinceFrame < frame)
        {
            var next = place.Next;
            if (place.Value.IsRunning)
                place.Value.Step();
            if (!place.Value.IsRunning)
                waiting.Remove(place);
            place = next;
        }
    }
}
