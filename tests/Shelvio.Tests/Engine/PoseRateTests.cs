/*
 * Measures how a clip's pose rate limits redrawing and how long the host may sleep between poses.
 * A small rig is written to a temporary content folder, looped in real time and composed frame by
 * frame onto one surface. The test counts the frames that changed something and collects the rest
 * offered after each.
 */
using Shelvio.Engine.Animation;
using SkiaSharp;

namespace Shelvio.Tests.Engine;

public class PoseRateTests
{
    private static readonly TimeSpan Longest = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Sixty frames last one second, so a rate of 10 gives 10 changes with up to 0.1 s between
    /// them. A rate of 0 sets no limit: the picture changes on each frame and leaves no rest.
    /// </summary>
    [Theory]
    [InlineData(0, 60, 0, 0)]
    [InlineData(10, 10, 0.05, 0.1)]
    [InlineData(24, 24, 0.02, 1 / 24.0)]
    public void A_loop_changes_the_screen_as_often_as_its_rate_and_lets_the_host_sleep_until_its_next_pose(
        int rate, int changes, double shortestRest, double longestRest)
    {
        using var bench = new TextBench();
        bench.Write("art/rigs/slider.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><g id="box"><path d="M10 40h20v20H10z" fill="#0f0"/></g></svg>
            """);
        // The box moves steadily by 60 units over the clip, so successive poses differ visibly.
        // Only the doubled braces are filled in; the closing braces of the JSON stay spaced apart
        // so that they aren't read as such.
        bench.Write("art/rigs/slider.json", $$"""
            { "bones": { "box": { "pivot": [20, 50] } },
              "clips": { "slide": { "duration": 1, "rate": {{rate}}, "bones": { "box": { "x": [[0, 0], [1, 60, "Linear"]] } } } } }
            """);
        var view = bench.Add(new RigView(Assets.Rig("slider")) { RealTime = true }, width: 300, height: 300);
        view.Play("slide", loop: true);
        using var screen = SKSurface.Create(new SKImageInfo(TextBench.Width, TextBench.Height));
        bench.Engine.Run(0.5f);
        // This full drawing gives the partial ones below a finished picture to build on.
        bench.Engine.Runtime.Compose(new FrameTarget(screen, Age: 0));

        var (changed, rests) = (0, new List<double>());
        for (var frame = 0; frame < 60; frame++)
        {
            bench.Engine.Step();
            if (bench.Engine.Runtime.Compose(new FrameTarget(screen, Age: 1)).Count > 0)
                changed++;
            rests.Add(bench.Engine.Runtime.RestBeforeNextStep(Longest).TotalSeconds);
        }

        // One change fewer is allowed, since the counted second needn't begin on a pose boundary.
        Assert.InRange(changed, changes - 1, changes);
        Assert.InRange(rests.Max(), shortestRest, longestRest + 0.001);
        Assert.InRange(rests.Min(), 0, longestRest + 0.001);
    }
}
