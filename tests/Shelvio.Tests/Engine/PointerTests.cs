/*
 * Drives presses, drags, taps and the wheel through a headless engine and checks which widget
 * answers them. Widgets hang from one canvas on which 100 units of size make one world unit, while
 * the bench takes its points in world units. Results are read from widget state, from click
 * handlers that append to a shared list, or from a comparison of drawn pixels.
 */
using Shelvio.Game.Authoring;
using SkiaSharp;

namespace Shelvio.Tests.Engine;

public sealed class PointerTests : IDisposable
{
    private readonly EngineBench bench = new();
    private readonly List<string> notes = [];
    private readonly Canvas canvas = new SceneObject("Canvas").Add(new Canvas());

    public void Dispose() => bench.Dispose();

    [Fact]
    public void The_target_of_a_press_keeps_the_drag_when_something_opens_over_it()
    {
        var track = canvas.Child("Track", 400, 100);
        var slider = track.Add(new Slider { Fill = track.PictureSlot("Fill", 1), Knob = track.Child("Knob", 1, 1) });
        GameTime.Scale = 0;

        bench.Press(Vector2.Zero);
        canvas.Child("Popup").Add(new PointerBlocker());
        // The track spans -2 to 2 in the world, so x = 1 gives (1 + 2) / 4 = 0.75. A height of 5
        // is far off the track, yet the drag still counts.
        bench.MoveTo(new Vector2(1, 5));
        bench.Release(new Vector2(1, 5));
        // This new press falls to the popup's blocker. Had it reached the slider, the value would
        // have become 0.25.
        bench.Tap(new Vector2(-1, 0));

        Assert.Equal(0.75f, slider.Value, tolerance: 0.001f);
    }

    [Fact]
    public void A_button_clicks_only_when_released_over_it_and_keeps_its_authored_handler()
    {
        var button = canvas.Child("Button", 200, 200).Add(new Button { AuthoredClick = () => notes.Add("authored") });
        button.Bind(() => notes.Add("bound"));

        bench.Press(Vector2.Zero);
        // The button reaches only 1 unit from its middle, so this release lies outside and gives
        // no click.
        bench.Release(new Vector2(3, 0));
        bench.Tap(button);
        button.ClearBindings();
        bench.Tap(button);
        button.Interactable = false;
        bench.Tap(button);

        Assert.Equal(["authored", "bound", "authored"], notes);
    }

    [Fact]
    public void A_press_shown_ahead_on_a_button_half_out_of_its_list_stays_inside_the_list()
    {
        var list = canvas.Child("List", 300, 300);
        list.Add(new ClipArea());
        var cell = list.Child("Cell", 200, 200);
        // The cell now spans 50 to 250 while the list ends at 150, so exactly its right half is
        // clipped.
        cell.AnchoredPosition = new Vector2(150, 0);
        cell.Add(new ColorFill { Color = Color.Red });
        cell.Add(new Button());
        using var screen = SKSurface.Create(new SKImageInfo(bench.Screen.Width, bench.Screen.Height));
        bench.Step();
        bench.Runtime.Compose(new FrameTarget(screen, Age: 0));

        // Half a unit left of the cell's middle is x = 100, within the part that still shows.
        bench.Runtime.Pointer.Press(Camera.Main.WorldToScreen(cell.WorldRect.Center - new Vector2(0.5f, 0)));
        Assert.NotNull(bench.Runtime.AnswerPress(() => new FrameTarget(screen, Age: 1)));

        using var whole = SKSurface.Create(new SKImageInfo(bench.Screen.Width, bench.Screen.Height));
        // No step comes between the answer and this full drawing, so both surfaces show the same
        // state and must match byte for byte.
        bench.Runtime.Compose(new FrameTarget(whole, Age: 0));
        using SKImage shown = screen.Snapshot(), expected = whole.Snapshot();
        using SKBitmap first = SKBitmap.FromImage(shown), second = SKBitmap.FromImage(expected);
        Assert.Equal(second.Bytes, first.Bytes);
    }

    [Fact]
    public void A_list_glides_on_after_a_drag_without_clicking_and_builds_only_the_rows_in_view()
    {
        var list = canvas.Child("List", 400, 500).Add(new RecyclingList());
        // Reloading before a source is set must pass without a throw.
        list.Reload();
        list.Source = new Rows(notes);

        bench.Press(new Vector2(0, -2));
        for (var y = -1.5f; y <= 2; y += 0.5f)
            bench.MoveTo(new Vector2(0, y));
        bench.Release(new Vector2(0, 2));
        Assert.Empty(notes);
        bench.Run(3);
        // The pointer itself travelled 4 world units, which is 400 of offset; the rest can only
        // come from the glide.
        Assert.True(list.Offset > 600);

        list.JumpTo(row: 20, viewFraction: 0);
        // The wheel takes screen pixels, unlike the bench's own calls. Row 20 starts at offset
        // 2000 and the tap lands 10 below the top edge, so hitting row 21 means the notch moved
        // the list on by 90 to 190.
        bench.Runtime.Pointer.Wheel(new Vector2(270, 480), notches: -1);
        bench.Run(3);
        bench.Tap(new Vector2(0, 2.4f));

        Assert.Equal(["row 21"], notes);
        // Five rows of 100 fill the 500 of the view, and a sixth shows when the offset cuts
        // through a row.
        Assert.InRange(list.Owner.Children.Count, 5, 6);
    }

    private sealed class Row : ListRow
    {
        public int Index { get; set; }
    }

    private sealed class Rows(List<string> clicks) : IListSource
    {
        public int RowCount => 100;

        public float RowSize(int row) => 100;

        public ListRow RowView(RecyclingList list, int row)
        {
            var view = list.TakeRow(parent =>
            {
                var made = parent.Child("Row").Add(new Row());
                // The handler reads the index at the click, not when the row is made, so a view
                // reused for another row reports its present number.
                made.Owner.Add(new Button { AuthoredClick = () => clicks.Add($"row {made.Index}") });
                return made;
            });
            // The factory leaves the index unset, so it is written here however the view was
            // obtained.
            view.Index = row;
            return view;
        }
    }
}
