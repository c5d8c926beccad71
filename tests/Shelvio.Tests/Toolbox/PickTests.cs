/*
 * Tests the random pickers, shuffles and list helpers. Results that depend on chance are checked
 * by drawing many times and bounding the hit count, with Hits doing the counting, while rules such
 * as distinctness, order and length are checked exactly. The bench's log shows which bad inputs
 * are reported as errors.
 */
using Kelmo.ExtensionMethods;
using Shelvio.Game.Toolbox;

namespace Shelvio.Tests.Toolbox;

public sealed class PickTests : IDisposable
{
    /// <summary>
    /// The ranges below are this wide for this count. A 25% chance gives 2,500 hits with a standard
    /// deviation of about 43, so 2,350 to 2,650 leaves about 3.5 deviations either way. Fewer draws
    /// would need looser ranges.
    /// </summary>
    private const int Draws = 10_000;

    private readonly EngineBench bench = new();

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// Asking for four distinct picks out of three gives none, not three. A negative count also
    /// gives none.
    /// </summary>
    [Theory]
    [InlineData(3, true, 3)]
    [InlineData(4, true, 0)]
    [InlineData(4, false, 4)]
    [InlineData(-1, true, 0)]
    [InlineData(-1, false, 0)]
    public void Several_picks_repeat_only_when_allowed(int wanted, bool distinct, int given)
    {
        var picks = Helper.GetRandom([1, 2, 3], wanted, distinct);

        // Counting distinct picks makes a repeated one show up as a shortfall.
        Assert.Equal(given, distinct ? picks.Distinct().Count() : picks.Count);
    }

    [Fact]
    public void Weighted_picks_follow_the_weights_and_leave_them_alone()
    {
        Dictionary<char, float> weights = new() { ['a'] = 1, ['b'] = 99 };

        Assert.Equal(['a', 'b'], Helper.GetRandomByPercent(weights, 2, repeat: false)!.Order());
        // The weight of 1 in 100 makes about 100 hits. This call reuses the dictionary after a
        // draw without repeats, so it would fail if that draw had removed entries.
        Assert.InRange(Helper.GetRandomByPercent(weights, Draws, repeat: true)!.Count(pick => pick == 'a'), 60, 140);
        // Three picks without repeats cannot come from two entries, which gives null and the
        // single logged error.
        Assert.Null(Helper.GetRandomByPercent(weights, 3, repeat: false));
        Assert.Equal(["Invalid Input"], bench.Log.TakeErrors());
    }

    [Fact]
    public void Chances_come_up_as_often_as_they_say()
    {
        // Each row is a value and its weight: 7.9 has 1 of 4 parts, so it comes up a quarter of
        // the time, cut to the whole number 7.
        List<float[]> rates = [[7.9f, 1], [9, 3]];

        Assert.InRange(Hits(() => rates.RandomSystem() == 7), 2350, 2650);
        Assert.Equal([9, 3], rates[1]);
        Assert.InRange(Hits(() => Helper.ConditionExcute(25)), 2350, 2650);
        Assert.InRange(Hits(() => Helper.RandomDirection() == -1), 4800, 5200);
        // Zero still succeeds about once in a hundred, and 99 or 999 on the next line succeeds
        // every time, so the number is the highest winning roll, counted from zero.
        Assert.InRange(Hits(() => 0.RandomResult_100Percent()), 60, 140);
        Assert.Equal(Draws, Hits(() => 99.RandomResult_100Percent() && 999.RandomResult_1000()));
    }

    [Fact]
    public void Both_shuffles_reach_every_order()
    {
        // Three items have 3! = 6 orders, and a fair shuffle all but surely shows each one within
        // 1,000 rounds. Both shuffles work in place; this one also returns the list it was given.
        Assert.Equal(6, Orders(list => Assert.Same(list, Helper.ShufferList(list))));
        Assert.Equal(6, Orders(list => list.Shuffle()));

        static int Orders(Action<List<int>> shuffle) => Enumerable.Range(0, 1000).Select(_ =>
        {
            List<int> list = [1, 2, 3];
            shuffle(list);
            return string.Concat(list);
        }).Distinct().Count();
    }

    [Fact]
    public void Enumerations_are_drawn_in_their_own_order()
    {
        var some = Helper.GetRandomListEnum<EDiscount>(4);
        var tally = Helper.GetRandomDicEnum<EDiscount>(600);

        Assert.Equal(4, some.Count);
        // The picks are distinct and come in the enum's order, not the order drawn.
        Assert.Equal(some.Distinct().Order(), some);
        // Asking for more than the six values there are gives all six, but a negative count
        // throws.
        Assert.Equal(6, Helper.GetRandomListEnum<EDiscount>(7).Count);
        Assert.Throws<ArgumentOutOfRangeException>(() => Helper.GetRandomListEnum<EDiscount>(-1));
        Assert.Equal(Enum.GetValues<EDiscount>(), tally.Keys);
        Assert.Equal(600, tally.Values.Sum());
        Assert.Equal(6, Enumerable.Range(0, 1000).Select(_ => Helper.GetRandomEnum<EDiscount>()).Distinct().Count());
    }

    [Fact]
    public void List_tools_cope_with_what_is_not_there()
    {
        List<int> list = [1, 2, 3, 2];
        // The argument is a value, not an index: the first 2 moves to the front and the later one
        // stays put. A missing value leaves the list alone and logs an error.
        Helper.MoveToFront(list, 2);
        Helper.MoveToFront(list, 9);

        Assert.Equal([2, 1, 3, 2], list);
        Assert.Equal(["Element not inside List"], bench.Log.TakeErrors());
        // An index outside the list, on either side, gives the type's default.
        Assert.Equal((0, 3, 0), (Helper.TryGetValue(list, -1), Helper.TryGetValue(list, 2), Helper.TryGetValue(list, 4)));
        Assert.Equal((true, false), (Helper.Contains(list, [3, 1]), Helper.Contains(list, [3, 9])));
        Assert.Null(Helper.GetRandom(Array.Empty<string>()));
    }

    [Fact]
    public void Random_places_and_directions_keep_their_bounds()
    {
        for (var i = 0; i < 200; i++)
        {
            Assert.InRange(ExtensionMethods.GetRandomPos(2, 3).Length(), 1.999, 3.001);
            Assert.InRange(ExtensionMethods.GetRandomPos3D(2, 3).Length(), 1.999, 3.001);
            // A spread of 60 means up to 30 degrees to each side, and cos 30° is about 0.866. The
            // result has length 1, whereas a spread of zero hands the vector back with its length
            // of 5.
            Assert.InRange(Helper.GetRecoilDirection(new Vector2(0, 5), 60).Y, 0.865, 1);
        }
        Assert.Equal(new Vector2(0, 5), Helper.GetRecoilDirection(new Vector2(0, 5), 0));
    }

    private static int Hits(Func<bool> chance) => Enumerable.Range(0, Draws).Count(_ => chance());
}
