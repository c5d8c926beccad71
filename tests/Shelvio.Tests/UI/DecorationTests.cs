/*
 * Checks scene decoration on a bare engine bench instead of in a whole game: curved text, a
 * drifting tint, a figure scaled to its frame, and objects that get hidden. Each test builds its
 * own small scene objects, advances the bench with Step or Run, then reads back geometry, colour
 * or active flags. xunit creates a new instance of the class for each case, so the bench is not
 * shared, and Dispose releases it.
 */
using Shelvio.Engine.Text;
using Shelvio.Game.Authoring;

namespace Shelvio.Tests.UI;

public sealed class DecorationTests : IDisposable
{
    private readonly EngineBench bench = new();

    public void Dispose() => bench.Dispose();

    [Theory]
    [InlineData(true, -1)]
    [InlineData(false, 1)]
    public void Curved_text_puts_its_letters_on_the_circle_and_straightens_when_switched_off(bool curveUp, int direction)
    {
        var label = new SceneObject("Title") { Size = new Vector2(900, 100) }.Add(new Label { Text = "HHHHHHHHHHH" });
        Vector2 FootOfLast() => (label.Quads[^1].Corners[0] + label.Quads[^1].Corners[3]) / 2;
        var straight = FootOfLast();
        var baseline = label.Quads[^1].Baseline;

        var curve = label.Owner.Add(new CurvedTextMeshProUGUI { radius = 500, curveUp = curveUp });
        bench.Step();
        // The circle's centre lies one radius from the baseline: 500 below it for curveUp, 500
        // above it otherwise. The last letter's foot must keep the distance from that centre that
        // it had, measured vertically, on the straight line.
        var centre = new Vector2(0, baseline + direction * 500);
        Assert.Equal(MathF.Abs(centre.Y - straight.Y), Vector2.Distance(centre, FootOfLast()), tolerance: 0.1f);
        Assert.True((FootOfLast().Y - straight.Y) * direction > 10);

        curve.Enabled = false;
        // No step runs after the switch-off, so the quads must already be straight when they are
        // next read.
        Assert.Equal(straight, FootOfLast());
    }

    [Fact]
    public void A_drifting_tint_wraps_round_the_hues_and_rests_with_game_time()
    {
        var sky = new SceneObject("Sky").Add(new ColorFill());
        sky.Owner.Add(new BGColoring { bgImage = sky, coloringType = EBGColoring.TimeBased, startHValue = 0.9f });

        bench.Run(2);
        GameTime.Scale = 0;
        bench.Run(2);

        // This colour has hue 0, so the hue went from 0.9 up to 1.0 and wrapped in the first two
        // seconds. Drift during the second run, at scale 0, would miss it.
        Assert.InRange(Vector3.Distance(new(0.5f, 0.25f, 0.25f), new(sky.Color.R, sky.Color.G, sky.Color.B)), 0, 0.01f);
    }

    [Theory]
    [InlineData(EFitType.Envelope, 2)]
    [InlineData(EFitType.FitInParent, 1)]
    public void A_figure_covers_its_frame_or_fits_inside_it(EFitType fit, float scale)
    {
        // The 500 by 500 figure needs a scale of 2 to match the frame's width and 1 to match its
        // height. Envelope takes the larger, FitInParent the smaller.
        var frame = new SceneObject("Frame") { Size = new Vector2(1000, 500) };
        var figure = frame.Figure("pot", 500, 500);
        frame.Add(new SkeletonGraphicFiter { fitType = fit, skeletonGraphic = figure, viewport = frame });

        bench.Step();

        Assert.Equal(new Vector2(scale), figure.Owner.LocalScale);
    }

    [Fact]
    public void A_placeholder_hides_by_itself_and_a_glow_when_its_control_is_pressed()
    {
        var canvas = new SceneObject("Canvas").Add(new Canvas());
        var placeholder = canvas.Child("Placeholder").Add(new HideOnStart());
        var glow = canvas.Child("Glow").Add(new UIBaseGlow());
        var control = canvas.Child("Control").Add(new Button { AuthoredClick = glow.Disable });

        bench.Step();
        Assert.Equal((false, true), (placeholder.Owner.ActiveSelf, glow.Owner.ActiveSelf));

        bench.Tap(control);
        Assert.False(glow.Owner.ActiveSelf);
    }
}
