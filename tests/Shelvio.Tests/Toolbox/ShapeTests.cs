/*
 * Checks the outline builders and the mesh made from them. Outlines go through Helper.GetMesh, and
 * the mesh is then judged in two ways: Probe draws which whole points lie inside, and AreaOf is
 * compared with the area enclosed by the outline. Together they catch missing, overlapping and
 * misplaced triangles. The star case repeats this over random boundaries with holes.
 */
using CsCheck;
using Shelvio.Game.Toolbox;

namespace Shelvio.Tests.Toolbox;

public sealed class ShapeTests
{
    /// <summary>
    /// From 0 to 90 is 7.5 steps of 12 degrees, rounded up to 8 points. About the origin, -45 to 50
    /// gives just the 7 full steps. Equal ends mean a whole turn of 30 points.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 90, 8)]
    [InlineData(5, 0, 0, 30)]
    [InlineData(5, -45, 50, 8)]
    [InlineData(0, -45, 50, 7)]
    public void Arcs_step_by_twelve_degrees_and_stop_short_only_about_the_origin(float x, float from, float to, int count)
    {
        var center = new Vector2(x, 0);
        var arc = Helper.GetCircleVertics(center, 2, At(from), At(to));

        Assert.Equal(count, arc.Count);
        // The list begins one step after the starting angle; the start itself is not in it.
        Assert.InRange(Vector2.Distance(At(from + 12), arc[0]), 0, 0.001);

        Vector2 At(float angle) => Helper.GetPositionFromAngle(center, angle, 2);
    }

    // Each shape is probed at the whole points from (-2, 2) to (2, -2); the area is that of its sharp-cornered form.
    [Theory]
    [InlineData("box", 32, 12, "..... ##### ##### ##### .....")]
    [InlineData("plus", 96, 7.36, "..#.. ..#.. ##### ..#.. ..#..")]
    [InlineData("U", 64, 7.68, "#...# #...# ##### ..... .....")]
    [InlineData("T", 64, 5.84, "..#.. ..#.. ##### ..... .....")]
    [InlineData("L", 48, 3.92, "..#.. ..#.. ..### ..... .....")]
    public void Outlines_make_meshes_of_their_shape(string shape, int points, float area, string picture)
    {
        var outline = shape switch
        {
            "box" => Helper.GetBoxContour(5, 2.4f, 0.2f),
            "plus" => Helper.GetPlusShapeContour(5, 0.2f),
            "U" => Helper.GetUShapeContour(5, 2.9f, 0.2f),
            "T" => Helper.GetTShapeContour(5, 2.9f, 0.2f),
            _ => Helper.GetLShapeContour(2.65f, 2.65f, 0.2f),
        };
        var mesh = Helper.GetMesh([outline]);

        Assert.Equal(picture, Probe(mesh));
        // Each corner is rounded with eight points, so the box has 4 × 8 and the plus, with its
        // twelve corners, 96.
        Assert.Equal(points, outline.Count);
        // The loose tolerance leaves room for the rounded corners. The next check is tight because
        // it uses the real outline, and it also requires the outline and its faces to run
        // counter-clockwise.
        Assert.Equal(area, AreaOf(mesh), tolerance: 0.2f);
        Assert.Equal(AreaInside(outline), AreaOf(mesh), tolerance: 0.001f);
    }

    [Fact]
    public void A_triangle_is_rounded_from_its_second_corner_on()
    {
        var outline = Helper.GetTriangleContour(new(-2.3f, 2.7f), new(-2.3f, -2.3f), new(2.7f, -2.3f), 0.2f);

        // The second corner is (-2.3, -2.3), so its rounding is centred 0.2 inwards from both
        // edges, at (-2.1, -2.1).
        Assert.All(outline[..8], point => Assert.Equal(0.2f, Vector2.Distance(point, new(-2.1f)), tolerance: 0.001f));
        Assert.Equal("#.... ##... ###.. ####. #####", Probe(Helper.GetMesh([outline])));
    }

    [Fact]
    public void The_notched_outline_makes_a_mesh_although_it_crosses_itself()
    {
        var outline = Helper.GetHShapeContour(5, 4.2f, 0.2f);

        Assert.Equal([new(-2.5f, 2.1f), new(-2.3f, 2.1f), new(-0.4f, 2.1f)], outline[..3]);
        // The end mirrors the start below the X axis in reverse order. The mesh is judged by its
        // picture here, since a signed area counts the loops of a crossing outline by their
        // direction.
        Assert.Equal([new(-0.4f, -2.1f), new(-2.3f, -2.1f), new(-2.5f, -2.1f)], outline[^3..]);
        Assert.Equal("##.## ##### ##### ##### ##.##", Probe(Helper.GetMesh([outline])));
    }

    [Fact]
    public void Triangles_cover_the_boundary_less_its_holes() =>
        Gen.Select(Gen.Int[40, 90].Array[8, 20], Gen.Int[0, 3], Gen.Bool).Sample((radii, holeCount, clockwise) =>
        {
            // The boundary is generated in both directions, and the mesh must come out the same
            // way round for either.
            var step = (clockwise ? -360f : 360f) / radii.Length;
            // Radii run from 4 to 9, which keeps the holes inside: their farthest corner is about
            // 2.55 from the centre.
            var star = radii.Select((radius, i) => Helper.GetDirectionFromAngle(i * step) * radius / 10).ToList();
            // Holes are centred at x = -2, 0 and 2, in that order. The middle one exists from a
            // count of two, which is why the point near the centre is inside the mesh only below
            // that.
            var holes = Enumerable.Range(-1, holeCount)
                .Select(i => Helper.GetBoxContour(1, 1, 0.2f).ConvertAll(point => point + new Vector2(2 * i, 0)))
                .ToList();
            var mesh = Helper.GetMesh([star, .. holes]);

            Assert.Equal(MathF.Abs(AreaInside(star)) - holes.Sum(AreaInside), AreaOf(mesh), tolerance: 0.01f);
            Assert.Equal(holeCount < 2, Helper.IsPointInPolygon(new(0.1f, 0.03f), Vector2.Zero, mesh, 0));
            // Texture coordinates are the vertex positions halved.
            Assert.Equal(mesh.Vertices.Select(vertex => new Vector2(vertex.X, vertex.Y) / 2), mesh.Uv);
        });

    [Fact]
    public void A_mesh_is_tested_where_it_stands_and_as_it_is_turned()
    {
        var mesh = Helper.GetMesh([Helper.GetLShapeContour(3, 3, 0.2f)]);

        // Turning the offset (-2, 0) back by 90 degrees gives (0, 2), on the upright arm. The
        // other point turns back to (0, -2), outside, though it would hit the other arm if the
        // rotation were ignored.
        Assert.True(Helper.IsPointInPolygon(new(8, 10), position: new(10, 10), mesh, rotation: 90));
        Assert.False(Helper.IsPointInPolygon(new(12, 10), position: new(10, 10), mesh, rotation: 90));
    }

    /// <summary>
    /// Rows run from y = 2 down to -2, so the string reads like the drawn shape.
    /// </summary>
    private static string Probe(Mesh mesh) => string.Join(' ', Enumerable.Range(-2, 5).Select(down => string.Concat(
        Enumerable.Range(-2, 5).Select(x => Helper.IsPointInPolygon(new(x, -down), Vector2.Zero, mesh, 0) ? '#' : '.'))));

    /// <summary>
    /// Faces running clockwise count as negative, so a flipped triangle lowers the sum.
    /// </summary>
    private static float AreaOf(Mesh mesh) => mesh.Faces.Sum(face => Vector3.Cross(face.B - face.A, face.C - face.A).Z) / 2;

    /// <summary>Negative for a clockwise outline.</summary>
    private static float AreaInside(List<Vector2> outline) =>
        outline.Zip(outline.Skip(1).Append(outline[0]), (a, b) => a.X * b.Y - a.Y * b.X).Sum() / 2;
}
