using System.Collections;
using System.Diagnostics;
using Shelvio.Desktop;
using Shelvio.Desktop.Windowing;
using Shelvio.Engine.Routines;

namespace Shelvio.Tools.Bench;

/// <summary>A headless game's actions, done to the desktop game: in its window, in real time and uncapped.</summary>
internal sealed class WindowedGame(DesktopGame desktop, GameWindow window) : HeadlessGame
{
    private event Action<FrameCost>? FrameFinished;

    public override Runtime Runtime => desktop.Runtime;

    public void RunFirstFrame() => desktop.Loop.RunFirstFrame();

    /// <summary>The game's own loop, paced as in play, until the stop.</summary>
    public void RunLoop(CancellationToken stop) => desktop.Loop.Run(stop);

    /// <summary>Events, a step and a picture, until that is on the screen.</summary>
    public FrameCost RunFrame()
    {
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        if (!desktop.Loop.PumpEvents())
            throw new OperationCanceledException("The window was closed.");
        desktop.Loop.RunFrame();
        window.Surface.Finish();
        var elapsed = Stopwatch.GetElapsedTime(start);
        return new FrameCost(elapsed.TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    /// <summary>The milliseconds of the slowest frame while the player does something.</summary>
    public double SlowestFrameOf(Action play)
    {
        var slowest = 0.0;
        void Note(FrameCost frame) => slowest = Math.Max(slowest, frame.Milliseconds);

        FrameFinished += Note;
        play();
        FrameFinished -= Note;
        return slowest;
    }

    /// <summary>Has something happen inside the next frame, as a button's handler does, so that the frame pays for it.</summary>
    public void InNextFrame(Action action) => GameManager.Instance.StartRoutine(AfterAFrame(action));

    protected override void PassFrameLength()
    {
        for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < FrameLength;)
        {
            var frame = RunFrame();
            FrameFinished?.Invoke(frame);
        }
    }

    private static IEnumerator AfterAFrame(Action action)
    {
        yield return Wait.Frame;
        action();
    }
}

/// <param name="Bytes">Managed memory allocated by the game's thread.</param>
internal readonly record struct FrameCost(double Milliseconds, long Bytes);
