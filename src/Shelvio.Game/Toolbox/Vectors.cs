namespace Shelvio.Game.Toolbox;

/// <summary>Vector steps that the toolbox shares.</summary>
internal static class Vectors
{
    private const float ShortestDirection = 1e-5f;

    /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
    public static Vector3 Unit(this Vector3 vector) =>
        vector.Length() > ShortestDirection ? Vector3.Normalize(vector) : Vector3.Zero;

    /// <inheritdoc cref="Unit(Vector3)"/>
    public static Vector2 Unit(this Vector2 vector) => vector.InSpace().Unit().InPlane();

    public static Vector3 InSpace(this Vector2 vector) => new(vector, 0);

    public static Vector2 InPlane(this Vector3 vector) => new(vector.X, vector.Y);

    /// <summary>Turned anticlockwise about the origin.</summary>
    public static Vector2 Turned(this Vector2 vector, float degrees) =>
        Vector2.Transform(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    /// <summary>Positive when <paramref name="b"/> points to the left of <paramref name="a"/>.</summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
