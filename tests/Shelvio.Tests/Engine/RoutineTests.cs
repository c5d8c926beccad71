/*
 * Checks when routines resume, in what order, and what ends them. Routines run on a probe
 * component while the bench steps the clock, and they leave notes in a shared list as they pass
 * their waits. A routine begins inside the call that starts it, so code up to its first unmet wait
 * has run before any step.
 */
using System.Collections;
using Shelvio.Engine.Routines;

namespace Shelvio.Tests.Engine;

public sealed class RoutineTests : IDisposable
{
    private readonly EngineBench bench = new();
    private readonly List<string> notes = [];

    public void Dispose() => bench.Dispose();

    [Fact]
    public void A_routine_that_ends_in_its_start_call_leaves_no_handle()
    {
        // The condition already holds, so the routine finishes within the call and there is
        // nothing left to return a handle to.
        Assert.Null(Probe.OnNewObject().StartRoutine(Note("at once", Wait.Until(() => true))));
        Assert.Equal(["at once"], notes);
    }

    [Fact]
    public void Only_game_time_stands_still_and_a_long_frame_gives_it_a_third_of_a_second()
    {
        var probe = Probe.OnNewObject();
        GameTime.Scale = 0;
        probe.StartRoutine(Note("game", Wait.Seconds(0.5f)));
        probe.StartRoutine(Note("real", Wait.RealSeconds(0.5f)));
        probe.StartRoutine(Note("frame", Wait.Frame));
        bench.Run(1);
        // One real second has passed, but the game-time wait hasn't moved because the scale is
        // zero.
        Assert.Equal(["frame", "real"], notes);

        GameTime.Scale = 1;
        bench.Skip(TimeSpan.FromMinutes(1));
        Assert.DoesNotContain("game", notes);
        // The minute's skip gave only 1/3 s of game time, short of the 0.5 s wait; 0.2 s more
        // makes about 0.53 s.
        bench.Run(0.2f);
        Assert.Contains("game", notes);
    }

    [Fact]
    public void Waits_due_together_resume_in_the_order_they_began_and_nesting_costs_no_frame()
    {
        IEnumerator Nested()
        {
            yield return Wait.Frame;
            yield return Note("nested", Wait.Frame);
            notes.Add("after");
        }

        var probe = Probe.OnNewObject();
        probe.StartRoutine(Nested());
        probe.StartRoutine(Note("timed", Wait.Seconds(2 / 60f)));
        bench.Step(2);

        // All fall due in the second step. The timed wait began at the start call and the nested
        // one only in the first step, so "timed" leads. The outer routine then goes on in the same
        // step as the nested one ends.
        Assert.Equal(["timed", "nested", "after"], notes);
    }

    [Fact]
    public void A_step_that_deactivates_its_own_object_runs_to_its_next_wait_and_never_again()
    {
        var probe = Probe.OnNewObject();

        IEnumerator Steps()
        {
            yield return Wait.Frame;
            // Hiding the object ends the routine, but the iterator can't be cut off midway and
            // runs on to its next yield. Showing the object again must not revive it.
            probe.SetVisible(false);
            probe.SetVisible(true);
            notes.Add("same step");
            // This condition is already met, so "next step" would be noted if the routine were
            // still followed.
            yield return Note("next step", Wait.Until(() => true));
        }

        var routine = probe.StartRoutine(Steps());
        bench.Step(3);

        Assert.Equal(["same step"], notes);
        Assert.False(routine!.IsRunning);
    }

    private IEnumerator Note(string note, Wait after)
    {
        yield return after;
        notes.Add(note);
    }
}
