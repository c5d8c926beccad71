using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Triangulate.Polygon;

namespace Shelvio.Game.Toolbox;

/// <summary>Cuts a polygon with holes into anticlockwise triangles that share their vertices.</summary>
internal static class Triangulator
{
    public static (Vector3[] Vertices, int[] Triangles) Triangulate(
        IReadOnlyList<Vector2> boundary, IEnumerable<IReadOnlyList<Vector2>> holes)
    {
        // Outlines may repeat a point or cross themselves, and the cutting needs a sound polygon.
        var shape = GeometryFixer.Fix(new Polygon(Ring(boundary), [.. holes.Select(Ring)]));

        OrderedDictionary<Vector3, int> indices = [];
        List<int> triangles = [];
        foreach (var triangle in new PolygonTriangulator(shape).GetTriangles())
        {
            // They come clockwise. This way round, a point on an edge that two of them share tests as inside.
            for (var corner = 2; corner >= 0; corner--)
            {
                var point = triangle.GetCoordinate(corner);
                var vertex = new Vector3((float)point.X, (float)point.Y, 0);
                indices.TryAdd(vertex, indices.Count);
                triangles.Add(indices[vertex]);
            }
        }
        return ([.. indices.Keys], [.. triangles]);
    }

    private static LinearRing Ring(IReadOnlyList<Vector2> outline) =>
        new([.. outline.Concat(outline.Take(1)).Select(point => new Coordinate(point.X, point.Y))]);
}
