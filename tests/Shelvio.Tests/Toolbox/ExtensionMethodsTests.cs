/*
 * Checks the shared extension methods for timers, dates, number splitting, text cleaning, waits,
 * typewriter text and object trees. Pure functions are compared with fixed rows, while routines
 * and typing advance through an EngineBench that steps frames by hand. xUnit builds a new instance
 * for each case, so each case gets its own bench, and Dispose ends it.
 */
using Kelmo.ExtensionMethods;
using Shelvio.Engine.Text;

namespace Shelvio.Tests.Toolbox;

public sealed class ExtensionMethodsTests : IDisposable
{
    private readonly EngineBench bench = new();

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// 90,062 seconds is 25 h, 1 min and 2 s, so hours run past 24 instead of rolling into days. A
    /// negative count carries its sign in the parts that are not zero.
    /// </summary>
    [Theory]
    [InlineData(59, "00:59 00m59s 00m")]
    [InlineData(3599, "59:59 59m59s 59m")]
    [InlineData(3600, "01:00:00 01h00m00s 01h00m")]
    [InlineData(90_062, "25:01:02 25h01m02s 25h01m")]
    [InlineData(-5, "00:-05 00m-05s 00m")]
    [InlineData(-3600, "-01:00:00 -01h00m00s -01h00m")]
    public void Timers_show_hours_only_from_one_hour_on(int secs, string texts) =>
        Assert.Equal(texts, $"{secs.FormatTimer()} {secs.FormatTimerChar()} {secs.FormatTimerChar_ToMinutes()}");

    /// <summary>
    /// Day 10 on weekday 3 lies nine days after the 1st; 9 mod 7 is 2, so the 1st fell on weekday
    /// 1. Day 2 on weekday 0 wraps below zero to 6.
    /// </summary>
    [Theory]
    [InlineData(10, 3, 1)]
    [InlineData(15, 3, 3)]
    [InlineData(2, 0, 6)]
    [InlineData(0, 3, 3)]
    public void The_first_weekday_of_a_month_is_counted_back(int day, int weekday, int first) =>
        Assert.Equal(first, ExtensionMethods.GetStartDayInWeek(day, weekday));

    [Fact]
    public void Second_counts_drop_their_fractions()
    {
        var late = new DateTime(2026, 3, 4, 23, 59, 30, 900);

        Assert.Equal((30, 86_400), (late.GetTheRestOfTheDay(), late.Date.GetTheRestOfTheDay()));
        // The exact gap is -172,770.9 seconds, so the fraction is cut towards zero, not rounded
        // down.
        Assert.Equal(-172_770, late.GetSecondFromTime(late.Date.AddDays(-1)));
    }

    [Fact]
    public void Numbers_and_texts_are_taken_apart()
    {
        var pairs = 1_230_056.SplitNumber2();
        2345.GemDetail(out var type, out var status, out var right, out var bottom);

        // The number is cut into base-100 pairs from the right: 1|23|00|56. This check must come
        // before the next call, which empties and returns the very same list.
        Assert.Equal([1, 23, 0, 56], pairs);
        Assert.Same(pairs, 0.SplitNumber2());
        Assert.Empty(pairs);
        Assert.Equal((2, 3, 4, 5), (type, status, right, bottom));
        Assert.Equal("Hi-th-re-2-", "Hi thére-2!".RemoveSpecialCharacter());
    }

    [Fact]
    public void Routines_that_share_a_wait_each_wait_its_whole_length()
    {
        var host = new SceneObject("Host").Add(new Label());
        List<long> calledAt = [];
        var start = GameTime.Frame;
        for (var i = 0; i < 2; i++)
        {
            host.StartRoutine(ExtensionMethods.IE_DelayedCall(0.5f, () => calledAt.Add(GameTime.Frame - start)));
            bench.Step(20);
        }
        bench.Run(1);

        // Half a second is 30 frames here. The second routine starts at frame 20 and must end at
        // 50, although both wait on one cached object; progress kept in that object would end it
        // early.
        Assert.Equal([30, 50], calledAt);
        Assert.Same(0.5f.Wait(), 0.5f.Wait());
        Assert.NotSame(0.5f.Wait(), 0.5f.WaitRealTime());
    }

    [Theory]
    [InlineData(true, "01234567", "0123456789")]
    [InlineData(false, "", "")]
    public void The_typewriter_types_in_a_pause_only_when_asked(bool ignoreTimeScale, string midway, string finished)
    {
        var label = new SceneObject("Line").Add(new Label { Text = "old" });
        GameTime.Scale = 0;
        Assert.Null(label.DoText("", 0.05f, ignoreTimeScale));
        Assert.Equal("old", label.Text);

        // Ten characters at 0.05 s take 30 frames. After 16 frames eight are shown, more than the
        // five an even pace would give, so typing starts fast and slows down. With time stopped,
        // the old text is cleared but nothing is typed.
        label.DoText("0123456789", 0.05f, ignoreTimeScale);
        bench.Step(16);
        Assert.Equal(midway, label.Text);
        bench.Step(14);
        Assert.Equal(finished, label.Text);
    }

    [Fact]
    public void Descendants_are_listed_depth_first()
    {
        var root = new SceneObject("root");
        var (a, b) = (new SceneObject("a", root), new SceneObject("b", root));
        var belowA = new SceneObject("below a", a);

        Assert.Equal([a, belowA, b], root.GetAllTransforms());
        root.Destroy();
        Assert.Empty(root.GetAllTransforms());
    }
}
