/*
 * Checks what the engine tells its host between steps: how long it may sleep, whether the last
 * step may have started unannounced movement, and how much game time a sleep yields. The two
 * theories take a situation by name from a data table, set it up in a switch, step the bench and
 * compare the runtime's answer. A name in a table must therefore match its case label exactly;
 * only "nothing" in the first theory goes without one.
 */
using System.Collections;
using Shelvio.Engine.Physics;
using Shelvio.Engine.Routines;
using Shelvio.Engine.Tweens;

namespace Shelvio.Tests.Engine;

public sealed class RestTests : IDisposable
{
    /// <summary>
    /// The longest rest the runtime may offer. The cases that expect 1 second are those with
    /// nothing due, so their figures follow this value.
    /// </summary>
    private static readonly TimeSpan Longest = TimeSpan.FromSeconds(1);

    private readonly EngineBench bench = new();

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// Expected rests in seconds. Half a second of game time at double speed is due after 0.5 / 2 =
    /// 0.25 real seconds, and with game time stopped it isn't due at all, which leaves the full
    /// second. Frame waits, conditions and running tweens need a look at the next frame, hence 0.
    /// </summary>
    public static TheoryData<string, double> Cases => new()
    {
        { "nothing", 1 },
        { "a real-time wait", 0.4 },
        { "a game-time wait at double speed", 0.25 },
        { "a game-time wait with game time stopped", 1 },
        { "a frame wait", 0 },
        { "a condition", 0 },
        { "a real-time tween", 0 },
        { "a game-time tween with game time stopped", 1 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_host_may_rest_only_until_something_is_due(string what, double seconds)
    {
        var probe = Probe.OnNewObject();
        switch (what)
        {
            case "a real-time wait":
                probe.StartRoutine(Waiting(Wait.RealSeconds(0.4f)));
                break;
            case "a game-time wait at double speed":
                GameTime.Scale = 2;
                probe.StartRoutine(Waiting(Wait.Seconds(0.5f)));
                break;
            case "a game-time wait with game time stopped":
                GameTime.Scale = 0;
                probe.StartRoutine(Waiting(Wait.Seconds(0.5f)));
                break;
            case "a frame wait":
                probe.StartRoutine(Waiting(Wait.Frame));
                break;
            case "a condition":
                probe.StartRoutine(Waiting(Wait.Until(() => false)));
                break;
            case "a real-time tween":
                probe.Owner.TweenPosition(Vector2.One, 2).InRealTime();
                break;
            case "a game-time tween with game time stopped":
                GameTime.Scale = 0;
                probe.Owner.TweenPosition(Vector2.One, 2);
                break;
        }
        bench.Step();

        // The tolerance covers the single step already taken, about 0.017 s, which may have used
        // up part of the wait.
        Assert.Equal(seconds, bench.Runtime.RestBeforeNextStep(Longest).TotalSeconds, 0.02);
    }

    public static TheoryData<string, bool> Stirrings => new()
    {
        { "nothing", false },
        { "a routine that begins", true },
        { "a routine that goes on waiting", false },
        { "a routine whose wait is over", true },
        { "a body in the air", true },
        { "a body in the air with game time stopped", false },
    };

    [Theory]
    [MemberData(nameof(Stirrings))]
    public void The_host_looks_again_a_frame_later_after_a_step_that_may_have_set_off_a_movement_nobody_announces(
        string what, bool mayHaveStirred)
    {
        var probe = Probe.OnNewObject();
        // Gets the probe's own creation and first frame out of the way, so that the answer below
        // reflects only the situation set up next.
        bench.Step();
        switch (what)
        {
            case "nothing":
                bench.Step();
                break;
            case "a routine that begins":
                // The routine is started from a frame hook, so it begins within the step that is
                // being judged.
                new SceneObject("Starter").Add(new Probe { EveryFrame = () => probe.StartRoutine(Waiting(Wait.RealSeconds(10))) });
                bench.Step();
                break;
            case "a routine that goes on waiting":
                probe.StartRoutine(Waiting(Wait.RealSeconds(10)));
                // The second step is the one that counts: it finds the routine merely waiting.
                bench.Step(2);
                break;
            case "a routine whose wait is over":
                probe.StartRoutine(Waiting(Wait.RealSeconds(0.5f)));
                bench.Step();
                // Carries the clock past the half second, so the wait runs out in the last step
                // before the check.
                bench.Skip(TimeSpan.FromSeconds(0.5));
                break;
            // Both cases share one setup and differ only in the time scale, which is chosen by the
            // end of the name.
            case "a body in the air" or "a body in the air with game time stopped":
                new SceneObject("Egg").Add(new RigidBody { Radius = 0.5f }).Simulated = true;
                GameTime.Scale = what.EndsWith("stopped", StringComparison.Ordinal) ? 0 : 1;
                bench.Step();
                break;
        }

        Assert.Equal(mayHaveStirred, bench.Runtime.MayHaveStirredUnannounced);
    }

    [Fact]
    public void A_planned_rest_keeps_all_its_game_time_where_a_stall_keeps_a_third_of_a_second()
    {
        bench.Step();
        var start = GameTime.Time;
        bench.Skip(TimeSpan.FromSeconds(2));
        // An unannounced gap counts as a stall, and game time takes only a third of a second of
        // its two.
        Assert.Equal(1.0 / 3, GameTime.Time - start, 0.001);

        bench.Runtime.Rest(TimeSpan.FromSeconds(2));
        bench.Skip(TimeSpan.FromSeconds(2));
        // Adds up the third from the stall, the two seconds announced as rest and kept in full,
        // and one frame length: about 2.35 s.
        Assert.Equal(1.0 / 3 + 2 + HeadlessRun.FrameLength.TotalSeconds, GameTime.Time - start, 0.001);
    }

    /// <summary>Waits the same wait again and again, as a routine that watches for something does.</summary>
    private static IEnumerator Waiting(Wait wait)
    {
        // The loop has no end, so a new wait is pending as soon as one has run out.
        while (true)
            yield return wait;
    }
}
