using System.Collections;

namespace Shelvio.Engine.Routines;

/// <summary>A sequence of steps with waits between them, started by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> nesting = new();
    private Wait wait = Wait.Frame;
    private double waitBegan;

    internal Routine(IEnumerator steps)
    {
        nesting.Push(steps);
        Place = new LinkedListNode<Routine>(this);
    }

    public bool IsRunning { get; private set; } = true;

    internal LinkedListNode<Routine> Place { get; }

    internal long WaitingSinceFrame { get; private set; }

    /// <summary>Ends the routine for good. A step that is running still reaches its next wait.</summary>
    public void Stop() => IsRunning = false;

    /// <summary>Seconds of real time until the present wait is over; 0 for a wait tested every frame.</summary>
    internal double RealSecondsLeft => wait.RealSecondsLeft(waitBegan);

    /// <summary>If the present wait is over, runs up to the next one.</summary>
    internal void Step()
    {
        try
        {
            if (wait.IsOver(waitBegan))
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private static Wait AsWait(object? yielded) => yielded switch
    {
        Wait wait => wait,
        Routine routine => UntilEnded(routine),
        Tween tween => UntilEnded(tween),

        // A routine that ended inside its start call has no handle, and nothing is left to wait for.
        null => Wait.Until(static () => true),
        _ => throw new InvalidOperationException($"A routine cannot wait for a {yielded.GetType().Name}."),
    };

    private static Wait UntilEnded(Routine routine) => Wait.Until(() => !routine.IsRunning);

    private static Wait UntilEnded(Tween tween) => Wait.Until(() => !tween.IsRunning);

    private void RunToNextWait()
    {
        Runtime.Current.Get<RoutineScheduler>().NoteWentOn();
        while (nesting.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                nesting.Pop();
            }
            else if (steps.Current is IEnumerator nested)
            {
                nesting.Push(nested);
            }
            else
            {
                wait = AsWait(steps.Current);
                waitBegan = wait.Now;
                if (!IsRunning)
                    return;
                if (!wait.TakesAFrame && wait.IsOver(waitBegan))
                    continue;

                WaitingSinceFrame = GameTime.Frame;
                Runtime.Current.Get<RoutineScheduler>().SendToBack(this);
                return;
            }
        }
        Stop();
    }
}
