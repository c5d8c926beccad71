/*
 * Checks that a rotating rig part is neither clipped to its unrotated box nor leaves traces
 * behind, for a part drawn as a bitmap and for one drawn as vectors. The same surface is composed
 * first whole and then as an update, with the ink of the two colours counted after each. Clipping
 * would lower a count and leftovers would raise it.
 */
using Shelvio.Engine.Animation;
using SkiaSharp;

namespace Shelvio.Tests.Engine;

public class TurningPartTests
{
    [Fact]
    public void A_turned_part_keeps_all_its_ink_and_leaves_none_behind_where_its_corners_were()
    {
        // Two bars from corner to corner of their parts: the ink that reaches farthest from a part's middle.
        using var bench = new TextBench();
        bench.Write("art/rigs/blades.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
              <g id="bitmap"><path d="M8 8L92 92" stroke="#f00" stroke-width="8"/></g>
              <g id="vector"><path d="M92 8L8 92" stroke="#00f" stroke-width="8"/></g>
            </svg>
            """);
        // The clip turns both parts evenly through 90 degrees in one second, so at 0.5 s they
        // stand at 45 and the diagonals lie upright and level.
        bench.Write("art/rigs/blades.json", """
            { "bones": { "bitmap": { "pivot": [50, 50] }, "vector": { "pivot": [50, 50], "vector": true } },
              "clips": { "turn": { "duration": 1, "bones": {
                "bitmap": { "rotate": [[0, 0], [1, 90, "Linear"]] }, "vector": { "rotate": [[0, 0], [1, 90, "Linear"]] } } } } }
            """);
        // At 200 pixels for 100 drawing units, a bar's end is about 59 units or 119 pixels from
        // the middle, which still fits the 300 pixel height.
        var view = bench.Add(new RigView(Assets.Rig("blades")) { RealTime = true }, width: 200, height: 200);
        var play = view.Play("turn");
        using var screen = SKSurface.Create(new SKImageInfo(TextBench.Width, TextBench.Height));
        bench.Engine.Step();
        bench.Engine.Runtime.Compose(new FrameTarget(screen, Age: 0));
        var upright = Inked(screen);

        bench.Engine.Run(0.5f - play.Time); // A quarter turn, when the bars' ends lie farthest outside the parts' boxes.
        // An update over the earlier picture, so ink at the old corners goes only if those areas
        // are redrawn too.
        bench.Engine.Runtime.Compose(new FrameTarget(screen, Age: 1));
        var turned = Inked(screen);

        // The 3 percent allows for edge pixels that smoothing shades differently at another angle.
        Assert.InRange(turned.Red, upright.Red * 0.97, upright.Red * 1.03);
        Assert.InRange(turned.Blue, upright.Blue * 0.97, upright.Blue * 1.03);
    }

    private static (int Red, int Blue) Inked(SKSurface surface)
    {
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        // A pixel counts for a colour when that channel is above about half, so faint edge pixels
        // are left out.
        return (bitmap.Pixels.Count(pixel => pixel.Red > 128), bitmap.Pixels.Count(pixel => pixel.Blue > 128));
    }
}
