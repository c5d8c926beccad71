namespace Shelvio.Engine.Routines;

/// <summary>The waiting routines, in the order their waits began.</summary>
internal sealed class RoutineScheduler
{
    private readonly LinkedList<Routine> waiting = new();

    public void SendToBack(Routine routine)
    {
        if (routine.Place.List is not null)
            waiting.Remove(routine.Place);
        waiting.AddLast(routine.Place);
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
