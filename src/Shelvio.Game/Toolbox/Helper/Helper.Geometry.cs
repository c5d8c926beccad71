using Shelvio.Engine.Physics;
using Shelvio.Game.Toolbox;

namespace Shelvio.Game.Foundation;

// Points, lines and circles in the plane.
public static partial class Helper
{
    /// <summary>Where a ray leaves a circle; the zero vector when it never does.</summary>
    public static Vector2 RayCircleFarthestIntersection(
        Vector2 start, Vector2 direction, Vector2 circleCenter, float circleRadius)
    {
        var offset = start - circleCenter;
        var a = direction.LengthSquared();
        var b = 2 * Vector2.Dot(offset, direction);
        var c = offset.LengthSquared() - circleRadius * circleRadius;

        // A line that misses the circle makes this not-a-number, which fails the test too.
        var along = (MathF.Sqrt(b * b - 4 * a * c) - b) / (2 * a);
        return along >= 0 ? start + along * direction : Vector2.Zero;
    }

    /// <summary>The point's mirror image in the line through <paramref name="a"/> and <paramref name="b"/>.</summary>
    public static Vector2 GetReflect(Vector2 point, Vector2 a, Vector2 b)
    {
        var line = (b - a).Unit();
        var foot = a + line * Vector2.Dot(point - a, line);
        return 2 * foot - point;
    }

    /// <summary>The distance between two points when the way across <paramref name="dir"/> counts double.</summary>
    public static float GetDistanceOnVector(Vector2 a, Vector2 b, Vector2 dir)
    {
        var along = dir.Unit();
        var across = new Vector2(-along.Y, along.X);
        return (a - b + Vector2.Dot(a - b, across) * across).Length();
    }

    /// <summary>Where two segments cross. Parallel ones never do, even where they overlap.</summary>
    public static Vector2? IntersectionPoint(Vector2 start1, Vector2 end1, Vector2 start2, Vector2 end2)
    {
        var (first, second, gap) = (end1 - start1, end2 - start2, start2 - start1);
        var turn = Vectors.Cross(first, second);
        if (Floats.Approximately(turn, 0))
            return null;

        var alongFirst = Vectors.Cross(gap, second) / turn;
        var alongSecond = Vectors.Cross(gap, first) / turn;
        return alongFirst is >= 0 and <= 1 && alongSecond is >= 0 and <= 1 ? start1 + alongFirst * first : null;
    }

    public static bool AreSegmentsIntersecting(
        Vector2 start1, Vector2 end1, Vector2 start2, Vector2 end2, out Vector2 intersection)
    {
        var crossing = IntersectionPoint(start1, end1, start2, end2);
        intersection = crossing ?? Vector2.Zero;
        return crossing.HasValue;
    }

    public static Vector2 GetClosestPointOnRect(Rect rect, Vector2 point) => Vector2.Clamp(point, rect.Min, rect.Max);

    /// <summary>Whether a collider lies under the point.</summary>
    public static bool RayCastUnit(Vector3 pos) => PhysicsWorld.HasColliderAt(pos.InPlane());
}
