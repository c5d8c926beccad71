/*
 * Samples a Catmull-Rom spline and stores x and y against the distance travelled, so At looks up
 * by distance and not by spline parameter. At least one point is needed.
 */
namespace Shelvio.Engine.Tweens;

/// <summary>A smooth line through given points, walked at an even pace.</summary>
internal sealed class CatmullRomPath
{
    private const int SamplesPerSegment = 10;

    private readonly Curve x;
    private readonly Curve y;
    private readonly float length;

    public CatmullRomPath(Vector2[] points)
    {
        List<(float Distance, Vector2 Point)> samples = [(0, points[0])];
        for (var segment = 0; segment < points.Length - 1; segment++)
        {
            // Starts at 1 because the previous segment's end is already sampled: three points give
            // 1 + 2 * 10 = 21 samples.
            for (var step = 1; step <= SamplesPerSegment; step++)
            {
                var point = Interpolate(points, segment, step / (float)SamplesPerSegment);
                length += Vector2.Distance(samples[^1].Point, point);
                samples.Add((length, point));
            }
        }
        x = new Curve([.. samples.Select(sample => new Keyframe(sample.Distance, sample.Point.X, Ease.Linear))]);
        y = new Curve([.. samples.Select(sample => new Keyframe(sample.Distance, sample.Point.Y, Ease.Linear))]);
    }

    public Vector2 At(float fraction) => new(x.At(fraction * length), y.At(fraction * length));

    private static Vector2 Interpolate(Vector2[] points, int segment, float t)
    {
        // End segments lack an outer neighbour, so the end point is repeated: in segment 0,
        // Point(-1) is points[0].
        Vector2 Point(int offset) => points[Math.Clamp(segment + offset, 0, points.Length - 1)];

        var (a, b, c, d) = (Point(-1), Point(0), Point(1), Point(2));
        // Gives b at t = 0 and c at t = 1, so segments meet at the given points.
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
