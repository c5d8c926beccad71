using System.Runtime.CompilerServices;
using Shelvio.Engine.Audio;
using Shelvio.Engine.Storage;
using SkiaSharp;

namespace Shelvio.Tools.Headless;

/// <summary>The engine without a window: a fake clock, seeded chance, a pointer, and a record of what came out.</summary>
public abstract class HeadlessRun(int seed) : IDisposable
{
    /// <summary>A sixtieth of a second, rounded up so that sixty frames are a whole second.</summary>
    public static readonly TimeSpan FrameLength = TimeSpan.FromTicks(166_667);

    private Runtime? runtime;

    /// <summary>Starts on Wednesday 4 March 2026 at 10:00 UTC.</summary>
    public FakeClock Clock { get; } = new(new DateTimeOffset(2026, 3, 4, 10, 0, 0, TimeSpan.Zero));

    public FakeScreen Screen { get; } = new();

    public FakeDevice Device { get; } = new();

    public RecordingLog Log { get; } = new();

    public MemoryPreferenceStore Store { get; } = new();

    /// <summary>The names of the clips started, in order.</summary>
    public List<string> Sounds { get; } = [];

    public string ContentRoot { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");

    public virtual Runtime Runtime => runtime ?? throw new InvalidOperationException("The run has not been started.");

    /// <summary>One generator for every start of the run, so that a restart draws on from where it was.</summary>
    protected Random Chance { get; init; } = new(seed);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            PassFrameLength();
    }

    /// <summary>Lets real time pass, frame by frame.</summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds * 60));

    /// <summary>Lets time pass in a single long frame.</summary>
    public void Skip(TimeSpan time)
    {
        Clock.Advance(time);
        Step();
    }

    public void WaitUntil(
        Func<bool> condition, float seconds = 15, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames > seconds * 60)
                throw new TimeoutException(string.Join("\n", [$"Waited {seconds} s in vain for: {what}", .. Log.TakeErrors()]));
            Step();
        }
    }

    /// <summary>The components of a kind that are active in the scene.</summary>
    public IEnumerable<T> Visible<T>()
        where T : Component => Runtime.Stage.All<T>().Where(component => component.IsVisible);

    /// <summary>The one active component of a kind, or the one that matches.</summary>
    public T Find<T>(Func<T, bool>? match = null)
        where T : Component => Visible<T>().Single(match ?? (_ => true));

    public void Press(Vector2 worldPoint) => Send(Runtime.Pointer.Press, worldPoint);

    public void MoveTo(Vector2 worldPoint) => Send(Runtime.Pointer.Move, worldPoint);

    public void Release(Vector2 worldPoint) => Send(Runtime.Pointer.Release, worldPoint);

    public void Tap(Vector2 worldPoint)
    {
        Press(worldPoint);
        Release(worldPoint);
    }

    /// <summary>Whether a press on the widget's middle would reach it.</summary>
    public bool CanTap(ISceneElement widget)
    {
        var middle = widget.Owner.WorldRect.Center;
        return Camera.Main.View.Contains(middle) && Pointer.TargetAt(Camera.Main.WorldToScreen(middle)) == widget.Owner;
    }

    /// <summary>Taps a widget as soon as nothing covers it, and fails if something stays in the way.</summary>
    public void Tap(ISceneElement widget)
    {
        WaitUntil(() => CanTap(widget), seconds: 5, $"{widget.Owner} to be in reach");
        Tap(widget.Owner.WorldRect.Center);
    }

    public void Resize(int width, int height)
    {
        (Screen.Width, Screen.Height) = (width, height);
        Step(2);
    }

    /// <summary>The present frame as a picture.</summary>
    public SKImage Render()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));

        // Bitmaps are made for their exact size only once that has held for two draws.
        Runtime.Draw(surface.Canvas);
        Runtime.Draw(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>Ends the run, and fails if it logged an error that nobody took.</summary>
    public void Dispose()
    {
        EndRuntime();
        GC.SuppressFinalize(this);
        if (Log.TakeErrors() is [_, ..] errors)
            throw new InvalidOperationException(string.Join("\n", ["The run logged errors:", .. errors.Distinct()]));
    }

    protected virtual void PassFrameLength()
    {
        Clock.Advance(FrameLength);
        Runtime.Step();
    }

    protected void BeginRuntime()
    {
        var mixer = new Mixer();
        mixer.Started += clip => Sounds.Add(clip.Name);
        runtime = new Runtime(new Host
        {
            Clock = Clock,
            Screen = Screen,
            Device = Device,
            Log = Log,
            Preferences = Store,
            ContentRoot = ContentRoot,
            Mixer = mixer,
            Random = Chance,
        });
    }

    protected void EndRuntime()
    {
        runtime?.Dispose();
        runtime = null;
    }

    private void Send(Action<Vector2> pointerEvent, Vector2 worldPoint)
    {
        pointerEvent(Camera.Main.WorldToScreen(worldPoint));
        Step();
    }
}
