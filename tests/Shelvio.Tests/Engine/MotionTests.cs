/*
 * Checks tweens, rig clips and trigger bodies by stepping a headless engine through simulated time
 * and then reading positions, inked pixels or recorded notes. Callbacks append to one shared list,
 * so an assertion on it checks which of them ran, how often and in what order. xUnit builds a new
 * instance per test, which gives each one its own bench and an empty list.
 */
using Shelvio.Engine.Animation;
using Shelvio.Engine.Physics;
using Shelvio.Engine.Tweens;

namespace Shelvio.Tests.Engine;

public sealed class MotionTests : IDisposable
{
    private readonly EngineBench bench = new();
    private readonly List<string> notes = [];

    public void Dispose() => bench.Dispose();

    [Fact]
    public void A_tween_runs_on_a_hidden_target_and_never_completes_once_killed_replaced_or_orphaned()
    {
        SceneObject Moving(string name)
        {
            var target = new SceneObject(name);
            target.TweenPosition(new Vector2(8, 0), 1).OnComplete(() => notes.Add(name));
            return target;
        }

        var hidden = Moving("hidden");
        hidden.SetActive(false);
        Moving("killed").KillTweens();
        Moving("destroyed").Destroy();
        var replaced = Moving("replaced");
        replaced.TweenPosition(new Vector2(0, 3), 0.1f);

        bench.Run(0.5f);
        // Halfway through, 6 of 8 units are covered where a linear tween would stand at 4, so this
        // also pins the default easing. The target has been inactive since before the first step.
        Assert.Equal(6, hidden.Position.X, tolerance: 0.01f);
        bench.Run(0.5f);

        Assert.Equal(["hidden"], notes);
        // The later position tween took over: had the first one lived on, X would have reached 8
        // and "replaced" would be among the notes.
        Assert.Equal(new Vector2(0, 3), replaced.Position);
    }

    [Fact]
    public void A_path_passes_through_its_points_and_ends_on_the_last()
    {
        var target = new SceneObject("Coin");
        var nearest = float.MaxValue;
        target.TweenPath([new Vector2(1, 2), new Vector2(4, 0)], 2)
            .OnUpdate(() => nearest = MathF.Min(nearest, Vector2.Distance(target.Position, new Vector2(1, 2))));

        bench.Run(2);

        // Frames sample the curve at separate moments, so the closest sample may miss the point a
        // little.
        Assert.InRange(nearest, 0, 0.1f);
        Assert.Equal(new Vector2(4, 0), target.Position);
    }

    [Fact]
    public void A_clip_fires_its_event_and_completion_once_however_long_the_frame()
    {
        // Real time drives this view, so the clips advance although the game's time scale is set
        // to zero below.
        var pot = new SceneObject("Pot").Add(new RigView(Assets.Rig("pot")) { RealTime = true });
        pot.Play("cook").OnEvent(notes.Add).OnComplete(() =>
        {
            notes.Add("cooked");
            pot.Play("drop").OnComplete(() => notes.Add("dropped"));
        });
        GameTime.Scale = 0;

        bench.Skip(TimeSpan.FromMinutes(1));
        // "dropped" is still missing: the clip started inside the completion handler doesn't use
        // up what is left of the long minute.
        Assert.Equal(["release", "cooked"], notes);
        bench.Run(5);

        Assert.Equal(["release", "cooked", "dropped"], notes);
    }

    [Fact]
    public void A_rig_held_still_shows_the_pose_of_what_it_was_told_to_play_last()
    {
        GameTime.Scale = 0;
        var logo = new SceneObject("Logo") { Size = new Vector2(8, 8) }.Add(new RigView(Assets.Rig("logo")));
        logo.Play("idle", loop: true);
        var idle = InkedPixels();
        Assert.True(idle > 1000);

        // The new clip starts at the time the old one stood at, and shows nothing yet.
        logo.Play("appear");
        Assert.Equal(0, InkedPixels());

        logo.Player.ClearTracks();
        // With the tracks cleared, the ink returns to about the amount the idle pose had.
        Assert.InRange(InkedPixels(), idle * 0.9, idle * 1.1);
    }

    [Fact]
    public void A_body_triggers_only_while_simulated_and_a_handler_that_removes_it_cancels_its_other_entries()
    {
        var body = new SceneObject("Egg").Add(new RigidBody { Radius = 0.5f });
        foreach (var name in new[] { "pot", "sink" })
        {
            new SceneObject(name) { Size = new Vector2(4) }.Add(new Zone(() =>
            {
                notes.Add("entered");
                // Both zones overlap the body at the origin. Whichever is entered first switches
                // the simulation off, and the other entry must then be dropped, so a round adds
                // one note instead of two.
                body.Simulated = false;
            }));
        }
        bench.Run(0.2f);
        Assert.Empty(notes);

        for (var entries = 1; entries <= 2; entries++)
        {
            body.Simulated = true;
            bench.Run(0.2f);
            Assert.Equal(entries, notes.Count);
        }
    }

    private sealed class Zone(Action entered) : TriggerZone
    {
        protected override void OnEntered(SceneObject other) => entered();
    }

    private int InkedPixels()
    {
        // The step applies the current pose before the drawing. The top left pixel serves as the
        // background colour, so what is measured must leave that corner free.
        bench.Step();
        using var image = bench.Render();
        using var bitmap = SkiaSharp.SKBitmap.FromImage(image);
        return bitmap.Pixels.Count(pixel => pixel != bitmap.GetPixel(0, 0));
    }
}
