using System.Diagnostics;
using SDL;
using Shelvio.Engine;
using Shelvio.Engine.Graphics;
using Shelvio.Engine.Platform;
using static SDL.SDL3;

namespace Shelvio.Desktop.Windowing;

/// <summary>
/// Events, a step and what changed on the screen, over and over. While nothing moves it sleeps until input, the soonest
/// wait of a routine or the one-second tick; and it does next to nothing while the window is minimised.
/// </summary>
public sealed unsafe class GameLoop(GameWindow window, Runtime runtime, ILogSink log)
{
    private const int NapMilliseconds = 250; // The longest that a stop request goes unseen while minimised.
    private const ulong TickMilliseconds = 1000;
    private const ulong GiveBackMilliseconds = 1000;

    /// <summary>The longest sleep while nothing moves: the one-second tick would wake the game anyway.</summary>
    private static readonly TimeSpan LongestRest = TimeSpan.FromMilliseconds(TickMilliseconds);

    private static readonly TimeSpan OneMillisecond = TimeSpan.FromMilliseconds(1);

    private readonly InputRouter input = new(window, runtime);
    private readonly FramePacer pacer = new(TimeProvider.System);
    private ulong nextTick;
    private ulong nextGiveBack;
    private bool isMinimised;
    private bool isClosed;
    private bool isInFrame;
    private bool mustShowWhole = true;
    private bool changedInLastFrame;
    private bool answeredEarly;
    private bool restedUntilDue;
    private bool composedLastStep;
    private Func<FrameTarget?>? nextTarget;

    public event Action<bool>? MinimisedChanged;

    /// <summary>Raised about once a second while minimised, when the game itself stands still.</summary>
    public event Action? MinimisedTick;

    /// <summary>Runs at the screen's frame rate until the window is closed or a stop is requested.</summary>
    public void Run(CancellationToken stop)
    {
        using var watch = new LiveResizeWatch(RunFrame);
        using var wake = stop.Register(WakeUp);
        RunFirstFrame();
        while (PumpEvents() && !stop.IsCancellationRequested)
        {
            if (isMinimised)
            {
                Nap();
                continue;
            }

            RunFrame();
            Rest();
        }
    }

    /// <summary>Delivers the events that are waiting. False once the window has been closed.</summary>
    public bool PumpEvents()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
            Deliver(happening);
        return !isClosed;
    }

    /// <summary>Starting up and the first picture take a while, and the opening animation should not lose that time.</summary>
    public void RunFirstFrame()
    {
        runtime.ForgetElapsedTime();
        RunFrame();
        runtime.ForgetElapsedTime();
    }

    /// <summary>One step, and on the screen what it changed, without resting.</summary>
    public void RunFrame()
    {
        if (isInFrame || isMinimised)
            return;

        isInFrame = true;
        window.Measure();
        runtime.Step();
        composedLastStep = false;
        if (window.Surface.BeginFrame(mustShowWhole) is { } target)
        {
            composedLastStep = true;
            var changed = runtime.Compose(target);
            changedInLastFrame = changed.Count > 0;
            if (changedInLastFrame)
                window.Surface.Present(changed);
            mustShowWhole = false;
        }
        GiveBackMemory();
        isInFrame = false;
    }

    /// <summary>
    /// Shows a press on a button as it comes, before the step that is most of a frame's work. The rest between frames, in
    /// which nothing but input reaches the game, leaves the screen as the last frame drew it, as the game needs for that.
    /// </summary>
    private void AnswerPress()
    {
        if (!composedLastStep || mustShowWhole || isMinimised || !window.Surface.PresentsWithoutWaiting)
            return;
        nextTarget ??= () => window.Surface.BeginFrame(whole: false);
        if (runtime.AnswerPress(nextTarget) is { Count: > 0 } changed)
            window.Surface.Present(changed);
    }

    /// <summary>Once a second, so that what the frames set free does not pile up, nor is handed back and forth.</summary>
    private void GiveBackMemory()
    {
        if (SDL_GetTicks() < nextGiveBack)
            return;
        NativeHeap.GiveBack();
        nextGiveBack = SDL_GetTicks() + GiveBackMilliseconds;
    }

    /// <summary>
    /// Until the next frame is due; while nothing moves, until something might. A press ends either rest at once, so that
    /// it shows in a frame of its own rather than in the next paced one; that frame leaves the pace as it was.
    /// </summary>
    private void Rest()
    {
        var paced = answeredEarly ? pacer.RestUntilDue() : pacer.RestAfterFrame(window.TargetFrameRate);
        var idle = MustLookAgain() ? TimeSpan.Zero : runtime.RestBeforeNextStep(LongestRest);
        restedUntilDue = false;
        if (idle <= paced)
        {
            answeredEarly = WaitForInput(paced, EndsPacedRest);
            return;
        }

        runtime.Rest(idle);
        answeredEarly = WaitForInput(idle, _ => true);
        restedUntilDue = !answeredEarly;
    }

    /// <summary>
    /// A change may be the start of a movement that nobody announces, so a frame that changed something is followed by
    /// another: unless it only showed what came due after a rest that nothing cut short, such as a slow loop's next pose.
    /// </summary>
    private bool MustLookAgain() => changedInLastFrame && !(restedUntilDue && !runtime.MayHaveStirredUnannounced);

    /// <summary>Waits for the time given, delivering the events that come meanwhile. True if one of them ended the wait.</summary>
    private bool WaitForInput(TimeSpan longest, Func<SDL_EventType, bool> endsWait)
    {
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) is var waited && waited < longest)
        {
            var left = longest - waited;
            if (left < OneMillisecond)
            {
                SDL_DelayNS((ulong)left.TotalNanoseconds); // Finer than the event queue can wait.
                return false;
            }

            if (!SDL_WaitEventTimeout(null, (int)left.TotalMilliseconds))
                continue;

            var ended = false;
            SDL_Event happening;
            while (SDL_PollEvent(&happening))
            {
                Deliver(happening);
                if (happening.Type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN)
                    AnswerPress();
                ended |= endsWait(happening.Type);
            }
            if (ended)
                return true;
        }
        return false;
    }

    /// <summary>What shows at once while things move: a press, a release, a key, and the end of the game.</summary>
    private static bool EndsPacedRest(SDL_EventType type) => type is SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN
        or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP or SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_TEXT_INPUT
        or SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED or SDL_EventType.SDL_EVENT_USER;

    private void Deliver(in SDL_Event happening)
    {
        input.Handle(happening);
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                isClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                mustShowWhole = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                mustShowWhole = true;
                break;
        }
    }

    /// <summary>Ends a sleep early: safe from any thread.</summary>
    private static void WakeUp()
    {
        var happening = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&happening);
    }

    private void Nap()
    {
        SDL_WaitEventTimeout(null, NapMilliseconds);
        if (SDL_GetTicks() < nextTick)
            return;

        nextTick = SDL_GetTicks() + TickMilliseconds;
        MinimisedTick?.Invoke();
    }

    private void SetMinimised(bool minimised)
    {
        if (minimised == isMinimised)
            return;

        isMinimised = minimised;
        composedLastStep = false; // The game hears of it, and may change.
        runtime.SetSuspended(minimised);
        MinimisedChanged?.Invoke(minimised);
        log.Write(LogLevel.Info, minimised ? "Minimised." : "Restored.");
    }
}
