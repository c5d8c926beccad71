using Shelvio.Game.Toolbox;

namespace Shelvio.Game.Foundation;

// Arcs, and outlines with arcs for corners. Both run anticlockwise.
public static partial class Helper
{
    private const float ArcStep = 12;
    private const float SamePointSquared = 1e-10f;
    private const float ArcStopSquared = 0.01f;

    private enum Corner
    {
        LowerRight,
        UpperRight,
        UpperLeft,
        LowerLeft,
    }

    /// <summary>
    /// Points 12 degrees apart: the first one step after <paramref name="start"/>, the last up to one step past
    /// <paramref name="end"/>. When the two are the same point, a whole circle.
    /// </summary>
    public static List<Vector2> GetCircleVertics(Vector2 center, float radius, Vector2 start, Vector2 end)
    {
        var (toStart, toEnd) = (start - center, end - center);
        var (first, last) = Vector2.DistanceSquared(toStart, toEnd) < SamePointSquared
            ? (0, FullTurn - 1)
            : (Get2DAngle(toStart.InSpace()), Get2DAngle(toEnd.InSpace()));

        List<Vector2> points = [];
        for (var angle = NormalizeAngleTo(first, last); angle < last;)
        {
            angle += ArcStep;
            var point = GetPositionFromAngle(center, angle, radius);

            // The end is taken relative to the centre here, so only an arc about the origin stops short of its own end.
            if (Vector2.DistanceSquared(point, toEnd) <= ArcStopSquared)
                break;
            points.Add(point);
        }
        return points;
    }

    /// <summary>A rectangle about the origin, from its lower right corner.</summary>
    public static List<Vector2> GetBoxContour(float x, float y, float conner)
    {
        var (right, top) = (x / 2 - conner, y / 2 - conner);
        return
        [
            .. Convex(Corner.LowerRight, right, -top, conner),
            .. Convex(Corner.UpperRight, right, top, conner),
            .. Convex(Corner.UpperLeft, -right, top, conner),
            .. Convex(Corner.LowerLeft, -right, -top, conner),
        ];
    }

    /// <summary>A triangle, from its corner at <paramref name="b"/>.</summary>
    public static List<Vector2> GetTriangleContour(Vector2 a, Vector2 b, Vector2 c, float corner)
    {
        return [.. Rounded(a, b, c), .. Rounded(b, c, a), .. Rounded(c, a, b)];

        List<Vector2> Rounded(Vector2 previous, Vector2 vertex, Vector2 next)
        {
            var start = vertex + corner * (previous - vertex).Unit();
            var end = vertex + corner * (next - vertex).Unit();
            return GetCircleVertics(GetReflect(vertex, start, end), corner, start, end);
        }
    }

    /// <summary>One quarter of the circle about (x, y).</summary>
    private static List<Vector2> Convex(Corner corner, float x, float y, float radius)
    {
        var (from, to) = corner switch
        {
            Corner.LowerRight => (-Vector2.UnitY, Vector2.UnitX),
            Corner.UpperRight => (Vector2.UnitX, Vector2.UnitY),
            Corner.UpperLeft => (Vector2.UnitY, -Vector2.UnitX),
            _ => (-Vector2.UnitX, -Vector2.UnitY),
        };
        var center = new Vector2(x, y);
        return GetCircleVertics(center, radius, center + radius * from, center + radius * to);
    }

    /// <summary>The same quarter walked backwards, for a circle that lies outside the shape.</summary>
    private static IEnumerable<Vector2> Concave(Corner corner, float x, float y, float radius) =>
        Enumerable.Reverse(Convex(corner, x, y, radius));
}
