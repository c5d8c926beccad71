using SDL;
using Shelvio.Engine;
using Shelvio.Engine.Platform;
using static SDL.SDL3;

namespace Shelvio.Desktop.Windowing;

/// <summary>Events, a step and a picture, over and over; and next to nothing while the window is minimised.</summary>
public sealed unsafe class GameLoop(GameWindow window, Runtime runtime, ILogSink log)
{
    private const int NapMilliseconds = 250; // The longest that a stop request goes unseen while minimised.
    private const ulong TickMilliseconds = 1000;

    private readonly InputRouter input = new(window, runtime);
    private readonly FramePacer pacer = new(TimeProvider.System);
    private ulong nextTick;
    private bool isMinimised;
    private bool isClosed;
    private bool isInFrame;

    public event Action<bool>? MinimisedChanged;

    /// <summary>Raised about once a second while minimised, when the game itself stands still.</summary>
    public event Action? MinimisedTick;

    /// <summary>Runs at the screen's frame rate until the window is closed or a stop is requested.</summary>
    public void Run(CancellationToken stop)
    {
        using var watch = new LiveResizeWatch(RunFrame);
        RunFirstFrame();
        while (PumpEvents() && !stop.IsCancellationRequested)
        {
            if (isMinimised)
            {
                Nap();
                continue;
            }

            RunFrame();
            SDL_DelayNS((ulong)pacer.RestAfterFrame(window.TargetFrameRate).TotalNanoseconds);
        }
    }

    /// <summary>Delivers the events that are waiting. False once the window has been closed.</summary>
    public bool PumpEvents()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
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
                    break;
            }
        }

        return !isClosed;
    }

    /// <summary>Starting up and the first picture take a while, and the opening animation should not lose that time.</summary>
    public void RunFirstFrame()
    {
        runtime.ForgetElapsedTime();
        RunFrame();
        runtime.ForgetElapsedTime();
    }

    /// <summary>One step and one picture, without resting.</summary>
    public void RunFrame()
    {
        if (isInFrame || isMinimised)
            return;

        isInFrame = true;
        window.Measure();
        runtime.Step();
        if (window.Surface.BeginFrame(window.Width, window.Height) is { } canvas)
        {
            runtime.Draw(canvas);
            window.Surface.Present();
        }

        isInFrame = false;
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
        runtime.SetSuspended(minimised);
        MinimisedChanged?.Invoke(minimised);
        log.Write(LogLevel.Info, minimised ? "Minimised." : "Restored.");
    }
}
