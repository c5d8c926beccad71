/*
 * Checks the lifecycle of scene objects, scene loading, the event bus and canvas layout against a
 * headless engine. Probes and listeners write to one shared list, and the tests compare its order
 * with the expected one. Hooks such as creation and enabling run inside the call that causes them,
 * while first frames and scene loads wait for a step. Some tests therefore clear or slice the list
 * to leave out entries they don't judge.
 */
namespace Shelvio.Tests.Engine;

public sealed class SceneTests : IDisposable
{
    private readonly EngineBench bench = new();
    private readonly List<string> notes = [];

    public void Dispose() => bench.Dispose();

    [Fact]
    public void The_first_frame_comes_once_only_while_active_and_never_inside_the_activating_call()
    {
        var parent = new SceneObject("Parent");
        var probe = new SceneObject("Child", parent).Add(new Probe(notes));
        parent.SetActive(false);
        bench.Step();
        // The child keeps its own active flag when its parent is switched off; only its state in
        // the scene changes.
        Assert.True(probe.Owner is { ActiveSelf: true, ActiveInScene: false });

        parent.SetActive(true);
        // Checked before the next step: activation has enabled the probe again, but no "first" has
        // been noted inside the call.
        Assert.Equal(["created", "enabled", "disabled", "enabled"], notes);
        bench.Step(2);
        parent.Destroy();
        // The object counts as gone right after the call, before another step has run.
        Assert.False(probe.Exists());
        bench.Step();

        Assert.Equal(["first", "frame", "late", "frame", "late", "disabled", "destroyed"], notes[4..]);
    }

    [Fact]
    public void An_object_shown_during_a_frame_gets_its_first_frame_before_the_drawing()
    {
        var hidden = new SceneObject("Hidden").Add(new Probe(notes));
        // Hidden before any step, so its first frame is still owed when the opener shows it in the
        // middle of the frame.
        hidden.SetVisible(false);
        new SceneObject("Opener").Add(new Probe { EveryFrame = () => hidden.SetVisible(true) });

        bench.Step();

        Assert.Contains("first", notes);
    }

    [Fact]
    public void A_load_ends_the_old_scene_first_spares_the_kept_and_creates_everything_before_any_first_frame()
    {
        new SceneObject("Old").Add(new Probe(notes, "old "));
        var kept = new SceneObject("Kept") { KeptAlive = true };
        SceneLoader.Define("Next", () =>
        {
            new SceneObject("A").Add(new Probe(notes, "a "));
            // The twin destroys its own object while being created, so it is neither enabled nor
            // given a first frame, and the building of the scene goes on to B.
            new SceneObject("Twin").Add(new Probe(notes, "twin ") { WhenCreated = twin => twin.Owner.Destroy() });
            new SceneObject("B").Add(new Probe(notes, "b "));
        });
        GameTime.Scale = 0;
        // Drops the old probe's creation notes, so the list begins with what the load causes.
        notes.Clear();

        var load = SceneLoader.Load("Next");
        // The call only queues the load; the old scene stays until the step.
        Assert.False(load.IsDone);
        bench.Step();

        Assert.True(load.IsDone && kept.Exists());
        Assert.Equal(
            ["old disabled", "old destroyed", "a created", "a enabled", "twin created", "b created", "b enabled", "a first", "b first"],
            notes[..9]);
        Assert.DoesNotContain("twin first", notes);
    }

    [Fact]
    public void A_scene_that_waits_for_something_stays_pending_with_those_behind_it_and_its_fault_escapes_the_step()
    {
        var ready = false;
        // The last argument is asked whether the scene may be built yet. While it says no, the
        // load behind it is held back too, although that one has no condition.
        SceneLoader.Define("Waiting", () => notes.Add("waiting built"), () => ready);
        SceneLoader.Define("After", () => notes.Add("after built"));
        var (waiting, after) = (SceneLoader.Load("Waiting"), SceneLoader.Load("After"));

        bench.Step(3);
        Assert.False(waiting.IsDone || after.IsDone);
        ready = true;
        bench.Step();
        Assert.True(waiting.IsDone);
        bench.Step();
        Assert.Equal(["waiting built", "after built"], notes);

        SceneLoader.Define("Faulty", () => notes.Add("faulty built"), () => throw new TimeoutException("on its way"));
        SceneLoader.Load("Faulty");
        // A throwing condition reaches the caller of the step, whereas exceptions from hooks and
        // listeners are logged. The scene's builder isn't run.
        Assert.Equal("on its way", Assert.Throws<TimeoutException>(() => bench.Step()).Message);
        Assert.DoesNotContain("faulty built", notes);
    }

    [Fact]
    public void An_exception_in_a_hook_or_a_listener_is_logged_and_the_rest_goes_on()
    {
        new SceneObject("Faulty").Add(new Probe { EveryFrame = () => throw new InvalidOperationException("hook") });
        new SceneObject("Sound").Add(new Probe { EveryFrame = () => EventBus.Emit("key") });
        EventBus.SubscribeForever("key", () => throw new InvalidOperationException("listener"));
        EventBus.SubscribeForever("key", () => notes.Add("heard"));

        bench.Step();

        Assert.Equal(["heard"], notes);
        // Two errors in this order: the faulty hook belongs to the earlier object, and the
        // listener throws only when the later one emits.
        Assert.Collection(bench.Log.TakeErrors(), first => Assert.Contains("hook", first), second => Assert.Contains("listener", second));
    }

    [Fact]
    public void The_hooks_of_every_frame_reach_inherited_bodies_too_in_the_order_the_components_came()
    {
        new SceneObject("First").Add(new Probe(notes, "a "));
        new SceneObject("Second").Add(new LateTicker(notes));
        new SceneObject("Third").Add(new Probe(notes, "c "));
        bench.Step();
        // Leaves out creation, enabling and first frames, so only the recurring hooks of the next
        // step are compared.
        notes.Clear();

        bench.Step();

        Assert.Equal(["a frame", "b frame", "c frame", "a late", "b late", "c late"], notes);
    }

    [Fact]
    public void Listeners_hear_in_order_and_from_inside_one_another_while_their_owners_live()
    {
        var (hidden, doomed) = (new SceneObject("Hidden"), new SceneObject("Doomed"));
        hidden.SetActive(false);
        // Its owner is inactive but alive, and that is enough for the listener to hear.
        EventBus.Subscribe("outer", hidden, () =>
        {
            // The inner event is delivered in full before this handler goes on, so "inner 7"
            // precedes "last".
            EventBus.Emit("inner", 7f);
            // The doomed listener is next in line for the event now being delivered, and must be
            // passed over because its owner is gone.
            doomed.Destroy();
        });
        EventBus.Subscribe("outer", doomed, () => notes.Add("doomed"));
        EventBus.SubscribeForever("outer", () => notes.Add("last"));
        EventBus.SubscribeForever("inner", () => notes.Add($"inner {EventBus.DataOf<float>("inner")}"));

        EventBus.Emit("outer");

        Assert.Equal(["inner 7", "last"], notes);
    }

    [Fact]
    public void A_widget_has_a_place_in_the_world_that_follows_screen_and_camera()
    {
        var canvas = new SceneObject("Canvas").Add(new Canvas());
        var corner = new SceneObject("Corner", canvas.Owner) { AnchorMin = Vector2.One, AnchorMax = Vector2.One };
        bench.Resize(1920, 1080);
        (Camera.Main.Size, Camera.Main.Position) = (4.5f, new Vector2(1, 2));

        Canvas.ForceLayout();

        // Size 4.5 is half the view's height, and at 16:9 half its width is 8. The top right
        // corner is thus (1 + 8, 2 + 4.5) = (9, 6.5).
        Assert.True(Vector2.Distance(new Vector2(9, 6.5f), corner.Position) < 1e-4f);
    }

    /// <summary>Has its frame from the class it comes from.</summary>
    private sealed class LateTicker(List<string> notes) : Ticker(notes)
    {
        protected override void OnLateFrame() => Notes.Add("b late");
    }

    private class Ticker(List<string> notes) : Component
    {
        /// <summary>
        /// Hands the list to the derived class, so both hooks write to the same one.
        /// </summary>
        protected List<string> Notes => notes;

        protected override void OnFrame() => Notes.Add("b frame");
    }
}
