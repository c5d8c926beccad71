using Shelvio.Engine.Animation;
using Shelvio.Engine.Graphics;
using Shelvio.Engine.Physics;
using SkiaSharp;

namespace Shelvio.Engine;

/// <summary>One run of a game: the frame loop, and the registry on which all of the run's shared state hangs.</summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? current;

    // Keyed by the type's handle, which is cheaper to get and to compare than the type, for lookups made many times a frame.
    private readonly Dictionary<RuntimeTypeHandle, object> registry = [];
    private bool suspended;

    /// <summary>Begins a run and makes it the current one of the calling thread.</summary>
    public Runtime(Host host)
    {
        Host = host;
        Clock = new FrameClock(host.Clock);
        current = this;
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public Host Host { get; }

    public Stage Stage { get; } = new();

    public Pointer Pointer { get; } = new();

    public Keyboard Keyboard { get; } = new();

    internal FrameClock Clock { get; }

    /// <summary>The run's one <typeparamref name="T"/>, made on first use.</summary>
    public T Get<T>()
        where T : class, new() => Find<T>() ?? Provide(new T());

    /// <summary>The <typeparamref name="T"/> handed to <see cref="Provide"/>, if any.</summary>
    public T? Find<T>()
        where T : class => registry.TryGetValue(typeof(T).TypeHandle, out var found) ? (T)found : null;

    /// <summary>Registers an object for the rest of the run, which disposes it at the end.</summary>
    public T Provide<T>(T instance)
        where T : class
    {
        registry[typeof(T).TypeHandle] = instance;
        return instance;
    }

    /// <summary>Advances the game by the time that has passed on the host's clock.</summary>
    public void Step()
    {
        Clock.Advance();
        Get<SceneLoader>().LoadPending();
        Canvas.ForceLayout();
        Pointer.Dispatch();
        Keyboard.Dispatch();
        Stage.RunFirstFrames();
        Find<PhysicsWorld>()?.Advance(Clock.DeltaTime);
        Stage.RunFrame();
        Get<RoutineScheduler>().Resume();
        Get<TweenRunner>().Advance();
        Stage.RunAnimations();
        Stage.RunFirstFrames();
        Stage.RunLateFrame();
        Stage.RunFirstFrames();
        Stage.RemoveDestroyed();
        Canvas.ForceLayout();
        Get<Stirring>().EndStep();
    }

    /// <summary>
    /// How long the host may rest before another step is needed, if no input comes meanwhile: nothing, while anything
    /// moves or a picture is in the making; otherwise until the soonest wait of a routine is over, or a slow movement's
    /// next pose is due, at most <paramref name="longest"/>.
    /// </summary>
    public TimeSpan RestBeforeNextStep(TimeSpan longest)
    {
        if (Get<Stirring>().InLastStep || Get<TweenRunner>().IsAnyMoving() || Bitmap.AnyInTheMaking)
            return TimeSpan.Zero;
        var soonest = Math.Min(longest.TotalSeconds, Get<Stirring>().SecondsToNext);
        return TimeSpan.FromSeconds(Get<RoutineScheduler>().RealSecondsToNext(soonest));
    }

    /// <summary>
    /// Whether the last step may have set off a movement that announces itself to nobody, as a body thrown by a routine:
    /// some routine went on, or a body is awake while game time runs. Poses, tweens and waits that come due are announced.
    /// </summary>
    public bool MayHaveStirredUnannounced =>
        Get<RoutineScheduler>().WentOnInThisFrame || (GameTime.Scale > 0 && Find<PhysicsWorld>() is { AnyAwake: true });

    /// <summary>Says that the time until the next step is a rest the host chose, not a stall, so game time keeps it all.</summary>
    public void Rest(TimeSpan planned) => Clock.AllowGap(planned.TotalSeconds);

    /// <summary>Leaves the time since the last step out of the next one.</summary>
    public void ForgetElapsedTime() => Clock.ForgetElapsedTime();

    /// <summary>Draws the frame on a surface of the screen's size.</summary>
    public void Draw(SKCanvas surface) => Get<Renderer>().Draw(surface, Stage);

    /// <summary>Brings the target's pixels up to date with the frame, and says where they changed: nowhere when the list is empty.</summary>
    /// <param name="target">Its drawing context, if any, is where pictures are kept for the rest of the run.</param>
    public IReadOnlyList<SKRectI> Compose(FrameTarget target) => Get<Renderer>().Compose(Stage, target);

    /// <summary>
    /// Shows a press at once, ahead of the step that would tell it, where that can change nothing but a look: the press
    /// goes to plain buttons, no scene waits to load, and the last frame drew the button. Only its branch is drawn again,
    /// over the last frame, and the next step goes on from the press. The host asks only when nothing but input has reached
    /// the game since the last <see cref="Compose"/>.
    /// </summary>
    /// <param name="target">Called once the press is known to be answerable: the pixels to draw on, if there are any.</param>
    /// <returns>Where the target changed, as <see cref="Compose"/> says; null when the press waits for the step.</returns>
    public IReadOnlyList<SKRectI>? AnswerPress(Func<FrameTarget?> target)
    {
        var renderer = Get<Renderer>();
        if (Get<SceneLoader>().HasPending || Pointer.PressOnButtons() is not { } pressed || !renderer.CanRedraw(pressed)
            || target() is not { } pixels)
            return null;

        Pointer.DispatchThroughPress(pressed);
        return renderer.ComposeBranch(pressed, pixels);
    }

    /// <summary>Tells the game that it went to the background or came back.</summary>
    public void SetSuspended(bool isSuspended)
    {
        if (suspended == isSuspended)
            return;
        suspended = isSuspended;
        Stage.Announce(isSuspended ? Hook.Suspended : Hook.Resumed);
    }

    /// <summary>Gives the game its last chance to save.</summary>
    public void Quit() => Stage.Announce(Hook.Quit);

    public void Dispose()
    {
        if (current != this)
            return;
        Stage.DestroyAll(spareKeptAlive: false);
        foreach (var disposable in registry.Values.OfType<IDisposable>())
            disposable.Dispose();
        current = null;
    }
}
