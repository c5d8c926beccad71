using System.Collections;
using System.Diagnostics;
using Shelvio.Engine.Routines;

namespace Shelvio.Tools.Bench;

// How soon a press shows: the real pointer pressed by another client of the display, timed to the first pixels that
// change on the screen, while the game's own loop runs at its own pace.
internal sealed partial class Benchmark
{
    private const int Presses = 40;
    private const int WatchedSide = 16;

    /// <summary>Long enough between presses for the loop to go back to sleep.</summary>
    private static readonly TimeSpan Between = TimeSpan.FromMilliseconds(250);

    private static readonly TimeSpan LongestAnswer = TimeSpan.FromSeconds(1);

    private void MeasurePresses()
    {
        Require(GameplayManager.Instance.State == EGamePlayState.Running && game.TopPopup is null, "an untouched kitchen");
        var button = UIManager.Instance.uIGameplay!.homeHowToPlayButton.button.Owner;
        var press = window.ScreenPixel(Camera.Main.WorldToScreen(button.WorldRect.Center));

        // Let go over the middle of the room, so that the press clicks nothing.
        var away = window.ScreenPixel(Camera.Main.WorldToScreen(Vector2.Zero));
        using var pointer = new XPointer();

        PrintPresses("press_to_pixels", TimePresses(pointer, press, away, game.RunLoop));

        var moving = true;
        GameManager.Instance.StartRoutine(GlideHand(() => moving));
        PrintPresses("press_to_pixels_moving", TimePresses(pointer, press, away, game.RunLoop));
        moving = false;
        game.Run(0.1f);

        var bare = TimePresses(pointer, press, away, stop => floor.AnswerPresses(stop));
        PrintPresses("press_floor", bare);
        Print("press_vs_floor", Median(TimePresses(pointer, press, away, game.RunLoop)) / Median(bare));
    }

    private void PrintPresses(string name, List<double> milliseconds)
    {
        Print($"{name}_ms", Median(milliseconds));
        Print($"{name}_p95_ms", Percentile(milliseconds, 0.95));
    }

    private static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)Math.Ceiling(share * sorted.Count) - 1];
    }

    /// <summary>Presses and lets go, over and over, while this thread runs the window until they are done.</summary>
    private static List<double> TimePresses(XPointer pointer, Pixel at, Pixel away, Action<CancellationToken> runWindow)
    {
        using var done = new CancellationTokenSource();
        var presser = Task.Run(() =>
        {
            try
            {
                return Enumerable.Range(0, Presses).Select(_ => TimeOnePress(pointer, at, away)).ToList();
            }
            finally
            {
                done.Cancel();
            }
        });
        runWindow(done.Token);
        return presser.GetAwaiter().GetResult();
    }

    private static double TimeOnePress(XPointer pointer, Pixel at, Pixel away)
    {
        pointer.MoveTo(at);
        Thread.Sleep(Between);
        var area = PixelArea.Around(at, WatchedSide);
        var before = pointer.Read(area);
        var start = Stopwatch.GetTimestamp();
        pointer.Press();
        while (!pointer.Differs(area, before))
        {
            if (Stopwatch.GetElapsedTime(start) > LongestAnswer)
                throw new InvalidOperationException("The measurement is void: a press changed nothing on the screen.");
        }

        var answer = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        pointer.MoveTo(away);
        pointer.Release();
        Thread.Sleep(Between);
        return answer;
    }

    /// <summary>Something that moves in every frame, far from the button: the tutorial's hand going round the room.</summary>
    private static IEnumerator GlideHand(Func<bool> going)
    {
        var hand = UIManager.Instance.uIGameplay!.tutHand;
        hand.SetActive(true);
        for (var angle = 0f; going(); angle += 0.05f)
        {
            hand.Position = 2 * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            yield return Wait.Frame;
        }
        hand.SetActive(false);
    }
}
