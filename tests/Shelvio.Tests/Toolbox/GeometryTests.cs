/*
 * Pins down the geometry helpers: angles, segment and ray crossings, mirrored points, grid cells,
 * look rotations and body hits. Nearly all are pure functions checked against rows worked out by
 * hand, with AssertNear absorbing float rounding. The look rotation is checked by properties over
 * generated directions instead, and the ray cast needs a running EngineBench because it searches
 * the bodies in the scene.
 */
using CsCheck;
using Kelmo.ExtensionMethods;
using Shelvio.Engine.Physics;

namespace Shelvio.Tests.Toolbox;

public sealed class GeometryTests
{
    /// <summary>
    /// The direction runs counter-clockwise from +X and the bearing clockwise from +Y, so the two
    /// add up to 90 or 450. The zero vector counts as pointing along +X.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 90)]
    [InlineData(1, 0, 0, 90)]
    [InlineData(0, 1, 90, 0)]
    [InlineData(-1, 0, 180, 270)]
    [InlineData(0, -1, 270, 180)]
    [InlineData(2, 1, 26.57, 63.43)]
    public void A_vector_has_a_direction_and_a_bearing(float x, float y, float direction, float bearing)
    {
        Assert.Equal(direction, Helper.Get2DAngle(new Vector3(x, y, 0)), tolerance: 0.001f);
        Assert.Equal(bearing, Helper.getAngle(x, y), tolerance: 0.001f);
    }

    /// <summary>
    /// The last column must land above -270 and up to 90: 460 loses two turns and becomes -260,
    /// while -270 gains one and becomes 90. In the half-turn column the edge keeps its sign, so 540
    /// gives 180 and -540 gives -180.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(720, 360, 0, 0)]
    [InlineData(-360, 0, 0, 0)]
    [InlineData(540, 180, 180, -180)]
    [InlineData(-540, 180, -180, -180)]
    [InlineData(-270, 90, 90, 90)]
    [InlineData(460, 100, 100, -260)]
    public void Angles_move_by_whole_turns(float angle, float within360, float within180, float upTo90)
    {
        Assert.Equal((within360, within180), (Helper.Get360Angle(angle), Helper.Get180Anlge(angle)));
        Assert.Equal(upTo90, Helper.NormalizeAngleTo(angle, 90));
    }

    /// <summary>
    /// The other segment is fixed from (0, 0) to (4, 0). Touching at an end counts as crossing, but
    /// overlapping along the same line does not, and a miss leaves the point at zero.
    /// </summary>
    [Theory]
    [InlineData(1, -1, 1, 3, 1f)]
    [InlineData(4, 0, 5, 5, 4f)]
    [InlineData(5, -1, 5, 1, null)]
    [InlineData(1, 1, 1, 3, null)]
    [InlineData(1, 0, 3, 0, null)]
    public void Segments_cross_only_within_both(float x1, float y1, float x2, float y2, float? at)
    {
        var crosses = Helper.AreSegmentsIntersecting(Vector2.Zero, new(4, 0), new(x1, y1), new(x2, y2), out var point);

        Assert.Equal((at is not null, new Vector2(at ?? 0, 0)), (crosses, point));
    }

    [Fact]
    public void Points_are_mirrored_turned_and_measured()
    {
        // The mirror is the line y = x + 1 through the last two points, which swaps (2, 2) with
        // (1, 3).
        AssertNear(new(1, 3), Helper.GetReflect(new(2, 2), new(0, 1), new(5, 6)));
        // Positive angles turn clockwise here.
        AssertNear(new(0, -2), Helper.GetInLevelPosition((2, 0), 90));
        // Of the two unit vectors at right angles to the input, the one with positive X is
        // expected, here and in the next line.
        AssertNear(new(0.8f, 0.6f), Helper.GetPerpendicular2D(new(-3, 4)));
        AssertNear(new(1, 0), Helper.GetPerpendicular2D(new(0, -4)));
        AssertNear(new(1, 5), Helper.GetClosestPointOnRect(new Rect(1, 1, 2, 4), new(-7, 9)));
        // The ray runs along y = 1 and leaves the circle at x = 5 + 2. A ray that points away or
        // passes by gives zero.
        AssertNear(new(7, 1), Helper.RayCircleFarthestIntersection(new(0, 1), new(3, 0), new(5, 1), 2));
        AssertNear(Vector2.Zero, Helper.RayCircleFarthestIntersection(new(0, 1), new(-3, 0), new(5, 1), 2));
        AssertNear(Vector2.Zero, Helper.RayCircleFarthestIntersection(new(0, 1), new(0, 1), new(5, 1), 2));
        Assert.Equal(5, Helper.GetDistanceOnVector(new(4, 3), new(1, 1), dir: new(9, 0)));
        // Sorting starts at 10,000 and falls by about 50 for each unit of height, so lower things
        // get higher numbers.
        Assert.Equal((9950, 10_100), (Helper.GetSortingOder(1.01f), Helper.GetSortingOder(-2.01f)));
    }

    /// <summary>
    /// A step through a corner, as in (1, 1), lists both cells beside the corner too. The end cell
    /// comes twice unless the line is a single cell.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "(0, 0)")]
    [InlineData(0, 2, "(0, 0)(0, 1)(0, 2)(0, 2)")]
    [InlineData(-2, 0, "(0, 0)(-1, 0)(-2, 0)(-2, 0)")]
    [InlineData(-2, 1, "(0, 0)(-1, 0)(-1, 1)(-2, 1)(-2, 1)")]
    [InlineData(1, 1, "(0, 0)(0, 1)(1, 0)(1, 1)(1, 1)")]
    public void A_line_lists_its_cells_and_repeats_the_last(int x, int y, string cells) =>
        Assert.Equal(cells, string.Concat(Helper.GetLineCross((0, 0), (x, y))));

    /// <summary>
    /// Each axis contributes its floor and ceiling, which coincide on a whole number: -0.2 gives -1
    /// and 0, while 3 gives just 3.
    /// </summary>
    [Theory]
    [InlineData(0.3, 0.3, "(0, 0)(0, 1)(1, 0)(1, 1)")]
    [InlineData(-0.2, 3, "(-1, 3)(0, 3)")]
    [InlineData(2, 3, "(2, 3)")]
    public void A_point_lies_among_up_to_four_cells(float x, float y, string cells) =>
        Assert.Equal(cells, string.Concat(Helper.GetFourPairGrid(new Vector2(x, y))));

    [Fact]
    public void Cells_have_a_direction_a_centre_and_a_mirror()
    {
        // The smaller part of (3, 1) drops out, whereas the equal parts of (-2, 2) both stay as
        // signs.
        Assert.Equal([(1, 0), (-1, 1), (0, 0)], new[] { (3, 1), (-2, 2), (0, 0) }.Select(Helper.ToSimpleDirection));
        Assert.Equal(new Vector2(0.5f, 2), Helper.GetCenter([(0, 1), (1, 3)]));
        Assert.Equal(Vector2.Zero, Helper.GetCenter([]));
        Assert.True(Helper.IsParallel([(0, 1), (0, 2)]));
        Assert.False(Helper.IsParallel([(-1, 2), (1, 2)]));
    }

    /// <summary>
    /// The zero vector is filtered out because it has no direction. Straight up and straight down
    /// stay in the sample, and there the turned Y axis lies level, which is why its lower bound is
    /// just under zero.
    /// </summary>
    [Fact]
    public void A_look_rotation_faces_its_target_without_rolling() =>
        Gen.Int[-3, 3].Array[3].Select(n => new Vector3(n[0], n[1], n[2])).Where(way => way != Vector3.Zero).Sample(way =>
        {
            var look = ExtensionMethods.GetQuaternionFromDirection(Vector3.One, Vector3.One + way);
            Assert.InRange(Vector3.Distance(Vector3.Normalize(way), Vector3.Transform(Vector3.UnitZ, look)), 0, 1e-5);
            // A level X axis means no roll, and the next check rules out an upside-down result.
            Assert.InRange(Vector3.Transform(Vector3.UnitX, look).Y, -1e-5, 1e-5);
            Assert.InRange(Vector3.Transform(Vector3.UnitY, look).Y, -1e-5, 1.00001);
        });

    [Fact]
    public void A_ray_cast_finds_a_body_only_under_the_point()
    {
        using var bench = new EngineBench();
        var body = new SceneObject("Ball") { Position = new(3, 2) }.Add(new RigidBody { Radius = 1, Simulated = true });

        Assert.True(Helper.RayCastUnit(new Vector3(3.5f, 2.5f, 40)));
        // The point is about 1.27 from the centre, so it misses the circle of radius 1 although it
        // lies within the square around it. The Z of 40 above plays no part.
        Assert.False(Helper.RayCastUnit(new Vector3(3.9f, 2.9f, 0)));
        body.SetVisible(false);
        Assert.False(Helper.RayCastUnit(new Vector3(3, 2, 0)));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-4, $"Expected {expected}, got {actual}.");
}
