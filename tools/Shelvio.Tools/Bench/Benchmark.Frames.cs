/*
 * Measures ordinary frames in three scenes: an ingredient dragged round the kitchen, the cook book
 * scrolling, and a kitchen left alone. The first two go through CompareWithFloor, which alternates
 * them with Floor's frames and prints both medians and their ratio; the third counts allocated
 * bytes.
 */
namespace Shelvio.Tools.Bench;

// The cost of a usual frame.
internal sealed partial class Benchmark
{
    private const int Rounds = 40;
    private const int FramesPerRound = 30;
    private const int QuietFrames = 1000;

    /// <summary>World units that the list moves in a frame: a brisk flick.</summary>
    private const float ScrollStep = 0.4f;

    private static double Median(IEnumerable<double> values)
    {
        // An even count yields the upper of the two middle values: 1, 2, 3, 4 gives 3. An empty
        // sequence throws.
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    private void MeasureKitchen()
    {
        var egg = game.Ingredient("Egg");
        var hand = game.Drag(egg.Ingredient);
        var angle = 0f;
        CompareWithFloor("kitchen", () =>
        {
            Require(egg.Interacting() && game.TopPopup is null, "a drag in a running kitchen");
            // Over 40 rounds of 30 frames this adds up to 24 radians, nearly four turns.
            angle += 0.02f;
            MovePointer(4 * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
        });
        // The egg must be let go and at rest before the next stage.
        hand.DropAt(new Vector2(4, -8));
        game.WaitUntil(() => egg.IsResting);
    }

    private void MeasureCookBook()
    {
        UIManager.Instance.ShowPopupCookBook("Fried Egg");
        var list = game.WaitFor<PopupCookBook>().recipeScroller.scroller;
        var pointer = list.Owner.WorldRect.Center;
        var (step, farthest) = (ScrollStep, 0f);
        game.Press(pointer);
        CompareWithFloor("cookbook", () =>
        {
            // The direction changes only at either end; in between the last step is kept.
            step = list.Offset <= 0 ? ScrollStep : list.Offset >= list.MaxOffset ? -ScrollStep : step;
            farthest = MathF.Max(farthest, list.Offset);
            MovePointer(pointer += new Vector2(0, step));
        });
        // Equality with MaxOffset proves that the list reached its end, so the figure covers the
        // whole book.
        Require(farthest > 0 && farthest == list.MaxOffset, "the book scrolled from end to end");
        game.Release(pointer);
        ClosePopups();
    }

    private void MeasureQuietFrames()
    {
        Require(GameplayManager.Instance.State == EGamePlayState.Running, "a running kitchen");
        // The frames run one by one as Median draws on the sequence. A rare frame that allocates
        // much does not move the result.
        Print("quiet_alloc_bytes", Median(Enumerable.Range(0, QuietFrames).Select(_ => (double)game.RunFrame().Bytes)));
    }

    /// <summary>The two take turns, so that whatever else the machine is doing slows both alike.</summary>
    private void CompareWithFloor(string scene, Action beforeFrame)
    {
        List<double> floorFrames = [], sceneFrames = [];
        for (var round = 0; round < Rounds; round++)
        {
            for (var frame = 0; frame < FramesPerRound; frame++)
                floorFrames.Add(floor.RunFrame());
            for (var frame = 0; frame < FramesPerRound; frame++)
            {
                // Runs ahead of the timed frame, so that moving the pointer and checking the scene
                // stay out of its time.
                beforeFrame();
                sceneFrames.Add(game.RunFrame().Milliseconds);
            }
        }
        floor.PutAway();

        Print($"{scene}_floor_ms", Median(floorFrames));
        Print($"{scene}_ms", Median(sceneFrames));
        Print($"{scene}_vs_floor", Median(sceneFrames) / Median(floorFrames));
    }

    private void MovePointer(Vector2 worldPoint) => game.Runtime.Pointer.Move(Camera.Main.WorldToScreen(worldPoint));
}
