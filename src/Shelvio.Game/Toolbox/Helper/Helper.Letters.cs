namespace Shelvio.Game.Foundation;

// Outlines shaped like letters, made of bars of one thickness. The coordinates are those of the corners' centres.
public static partial class Helper
{
    private const float Bar = 0.8f;
    private const float HalfBar = Bar / 2;

    /// <summary>A plus sign about the origin, <paramref name="lenght"/> from tip to tip.</summary>
    public static List<Vector2> GetPlusShapeContour(float lenght, float conner)
    {
        var (tip, inside, outside) = (lenght / 2 - conner, HalfBar - conner, HalfBar + conner);
        return
        [
            .. Convex(Corner.LowerRight, tip, -inside, conner),
            .. Convex(Corner.UpperRight, tip, inside, conner),
            .. Concave(Corner.LowerLeft, outside, outside, conner),
            .. Convex(Corner.UpperRight, inside, tip, conner),
            .. Convex(Corner.UpperLeft, -inside, tip, conner),
            .. Concave(Corner.LowerRight, -outside, outside, conner),
            .. Convex(Corner.UpperLeft, -tip, inside, conner),
            .. Convex(Corner.LowerLeft, -tip, -inside, conner),
            .. Concave(Corner.UpperRight, -outside, -outside, conner),
            .. Convex(Corner.LowerLeft, -inside, -tip, conner),
            .. Convex(Corner.LowerRight, inside, -tip, conner),
            .. Concave(Corner.UpperLeft, outside, -outside, conner),
        ];
    }

    /// <summary>A bar along the x axis with an arm rising from each end.</summary>
    public static List<Vector2> GetUShapeContour(float x, float y, float conner)
    {
        var (right, gap, top) = (x / 2 - conner, x / 2 - Bar, y - 2 * conner);
        var (inside, outside) = (HalfBar - conner, HalfBar + conner);
        return
        [
            .. Convex(Corner.LowerRight, right, -inside, conner),
            .. Convex(Corner.UpperRight, right, top, conner),
            .. Convex(Corner.UpperLeft, gap + conner, top, conner),
            .. Concave(Corner.LowerRight, gap - conner, outside, conner),
            .. Concave(Corner.LowerLeft, conner - gap, outside, conner),
            .. Convex(Corner.UpperRight, -gap - conner, top, conner),
            .. Convex(Corner.UpperLeft, -right, top, conner),
            .. Convex(Corner.LowerLeft, -right, -inside, conner),
        ];
    }

    /// <summary>A bar along the x axis with a stem rising from its middle.</summary>
    public static List<Vector2> GetTShapeContour(float x, float y, float conner)
    {
        var (right, inside, outside) = (x / 2 - conner, HalfBar - conner, HalfBar + conner);
        return
        [
            .. RightArmAndStem(right, y - 2 * conner, conner),
            .. Concave(Corner.LowerRight, -outside, outside, conner),
            .. Convex(Corner.UpperLeft, -right, inside, conner),
            .. Convex(Corner.LowerLeft, -right, -inside, conner),
        ];
    }

    /// <summary>Two bars that meet at the origin, one along each axis.</summary>
    public static List<Vector2> GetLShapeContour(float x, float y, float conner) =>
    [
        .. RightArmAndStem(x - 2 * conner, y - 2 * conner, conner),
        .. Convex(Corner.LowerLeft, conner - HalfBar, conner - HalfBar, conner),
    ];

    /// <summary>A rectangle about the origin, clockwise, with a notch in the middle of its top and bottom edges.</summary>
    public static List<Vector2> GetHShapeContour(float x, float y, float corner)
    {
        var (right, top) = (x / 2, y / 2);
        var (cut, notch) = (right - corner, top - corner);
        return
        [
            .. Joint(new(-right, top), new(-cut, top), center: new(-right, top)),
            .. Joint(new(-HalfBar, top), new(-HalfBar, notch), center: new(-HalfBar, notch)),
            .. Joint(new(HalfBar, notch), new(HalfBar, top), center: new(HalfBar, top)),
            .. Joint(new(cut, top), new(right, top), center: new(right, top)),
            .. Joint(new(right, -top), new(cut, -top), center: new(right, -top)),
            .. Joint(new(HalfBar, -top), new(HalfBar, -notch), center: new(HalfBar, -notch)),
            .. Joint(new(-HalfBar, -notch), new(-HalfBar, -top), center: new(-HalfBar, -top)),
            .. Joint(new(-cut, -top), new(-right, -top), center: new(-right, -top)),
        ];

        List<Vector2> Joint(Vector2 start, Vector2 end, Vector2 center) =>
            [start, .. GetCircleVertics(center, corner, start, end), end];
    }

    private static List<Vector2> RightArmAndStem(float right, float top, float radius)
    {
        var (inside, outside) = (HalfBar - radius, HalfBar + radius);
        return
        [
            .. Convex(Corner.LowerRight, right, -inside, radius),
            .. Convex(Corner.UpperRight, right, inside, radius),
            .. Concave(Corner.LowerLeft, outside, outside, radius),
            .. Convex(Corner.UpperRight, inside, top, radius),
            .. Convex(Corner.UpperLeft, -inside, top, radius),
        ];
    }
}
