/*
 * Checks the queens puzzle generator and the colour preview against a bench that each test gets
 * anew and that is disposed of afterwards. Generate puts a generator on a scene object, runs it
 * and returns its level, whose cells, regions and log lines the tests then compare with the rules
 * of the puzzle. The reservation test builds its level by hand instead, so that the reserved cells
 * can be worked out on paper.
 */
using Shelvio.Game.DevTools;

namespace Shelvio.Tests.DevTools;

public sealed class DevToolsTests : IDisposable
{
    private readonly EngineBench bench = new();

    public void Dispose() => bench.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(9)]
    public void Queens_share_no_line_never_touch_and_own_one_cell_each(int size)
    {
        var level = Generate(size);
        var queens = level.queensPos.ConvertAll(level.GetPosition);

        // Unsorted on purpose: queen i must stand in row i, while the columns may come in any
        // order.
        Assert.Equal(Enumerable.Range(0, size), queens.Select(queen => queen.Y));
        Assert.Equal(Enumerable.Range(0, size), queens.Select(queen => queen.X).Order());
        // The one match is the queen herself, as size 1 shows, where no other exists; a second
        // would be a neighbour touching her.
        Assert.All(queens, queen => Assert.Single(queens.Intersect(level.GetAroundPoses(queen))));
        // IndexOf yields -1 for a cell without a queen, which is also the mark of an uncoloured
        // cell.
        Assert.Equal(Enumerable.Range(0, size * size).Select(cell => level.queensPos.IndexOf(cell)), level.colorMap);
        Assert.Equal(level.queensPos, level.regions.Values.Select(Enumerable.Single));
        Assert.Matches(@"^Generate Complete after [1-9]\d* attempts$", Assert.Single(bench.Log.Lines));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_size_without_a_layout_is_logged_and_left_blank(int size)
    {
        var level = Generate(size);

        Assert.Equal([$"Failed to generate level size {size}"], bench.Log.TakeErrors());
        Assert.Empty(level.queensPos);
        Assert.Equal(Enumerable.Repeat(-1, size * size), level.colorMap);
    }

    [Fact]
    public void Flooding_fills_the_grid_with_joined_regions()
    {
        var level = Generate(6);
        // Count floods all regions on each pass, where Any would stop at the first that grew; the
        // loop ends after a pass without growth.
        while (level.regions.Keys.Count(level.ColorFlood) > 0)
            continue;

        Assert.False(level.HasUncoloredCells());
        Assert.Equal(36, level.regions.Values.Sum(region => region.Count));
        foreach (var region in level.regions.Values.Select(cells => cells.ConvertAll(level.GetPosition)))
        {
            // Cells are listed in the order they joined, so each must share an edge with an
            // earlier one.
            foreach (var (i, cell) in region.Index().Skip(1))
                Assert.Contains(region[..i], earlier => Math.Abs(earlier.X - cell.X) + Math.Abs(earlier.Y - cell.Y) == 1);
        }
    }

    [Fact]
    public void A_region_reserves_what_all_of_its_cells_rule_out()
    {
        var level = new QueenLevel(4) { queensPos = [0] };
        level.OnGenerated();
        level.regions[0].Add(1);

        level.ReserveCandidates();

        // Cells 0 and 1 both rule out their row, 0 to 3; cell 4 is below one and diagonal to the
        // other, and so is 5.
        Assert.Equal([0, 1, 2, 3, 4, 5], level.Draft.Regions[0].Order());
        Assert.Equal(9 + 9 + 9, level.GetEffectedPoses((0, 0)).Count);
    }

    [Fact]
    public void The_preview_goes_round_the_colour_wheel()
    {
        var swatch = new SceneObject("Swatch");
        var image = swatch.Add(new Image());
        var preview = new TestScripts { levelValue = 6, lerpValue = 0.25f, fixedSValue = 1, fixedVValue = 0.5f, image = image };

        swatch.Add(preview).CalculateColor();

        // Cyan at half brightness is hue 0.5, which agrees with 6 × 0.25 = 1.5 turns of the wheel.
        Assert.Equal(new Color(0, 0.5f, 0.5f), image.Color);
    }

    private static QueenLevel Generate(int size)
    {
        var generator = new SceneObject("Generator").Add(new QueenLevelGenerator());
        generator.GenerateLevel(size);
        return generator.level;
    }
}
