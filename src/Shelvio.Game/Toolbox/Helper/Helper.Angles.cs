using Shelvio.Game.Toolbox;

namespace Shelvio.Game.Foundation;

// Angles and directions, all in degrees.
public static partial class Helper
{
    private const float FullTurn = 360;
    private const float HalfTurn = 180;
    private const float QuarterTurn = 90;
    private const float DegreesPerRadian = 57.29578f;

    public static float Sin(float angle) => MathF.Sin(float.DegreesToRadians(angle));

    public static float Cos(float angle) => MathF.Cos(float.DegreesToRadians(angle));

    public static float GetHypotenuse(float adjacent, float angleDeg) => adjacent / Cos(angleDeg);

    /// <summary>Anticlockwise from the positive x axis, from 0 to below 360, in hundredths.</summary>
    public static float Get2DAngle(Vector3 dir) => Get360Angle(QuarterTurn - getAngle(dir));

    /// <inheritdoc cref="getAngle(float, float)"/>
    public static float getAngle(Vector3 dir) => getAngle(dir.X, dir.Y);

    /// <summary>The bearing: clockwise from the positive y axis, from 0 to below 360, in hundredths.</summary>
    public static float getAngle(float x, float y) =>
        GetFloat2((QuarterTurn - MathF.Atan2(y, x) * DegreesPerRadian + FullTurn) % FullTurn);

    /// <summary>Moves the angle by as few whole turns as bring it between 0 and 360, both included.</summary>
    public static float Get360Angle(float angle) => angle > 0 && angle % FullTurn == 0 ? FullTurn : WithinTurn(angle);

    /// <summary>Moves the angle by as few whole turns as bring it between -180 and 180, both included.</summary>
    public static float Get180Anlge(float angle) => (angle % FullTurn) switch
    {
        > HalfTurn and var rest => rest - FullTurn,
        < -HalfTurn and var rest => rest + FullTurn,
        var rest => rest,
    };

    /// <summary>Moves <paramref name="a"/> by whole turns into the turn that ends at <paramref name="b"/>.</summary>
    public static float NormalizeAngleTo(float a, float b) => b - WithinTurn(b - a);

    public static Vector2 GetDirectionFromAngle(float angle) => new(Cos(angle), Sin(angle));

    public static Vector2 GetPositionFromAngle(Vector2 startPos, float angle, float distance) =>
        startPos + distance * GetDirectionFromAngle(angle);

    /// <summary>A random direction in a fan <paramref name="angle"/> wide about the base direction.</summary>
    public static Vector2 GetRecoilDirection(Vector2 baseDirection, float angle) => Floats.Approximately(angle, 0)
        ? baseDirection
        : GetDirectionFromAngle(Get2DAngle(baseDirection.InSpace()) + Rng.Range(-angle / 2, angle / 2));

    /// <summary>The unit normal that points upwards; to the right for an upright line.</summary>
    public static Vector2 GetPerpendicular2D(Vector2 line) => line switch
    {
        { X: 0, Y: 0 } => Vector2.Zero,
        { X: 0 } => Vector2.UnitX,
        _ => Vector2.Normalize(new Vector2(-line.Y, line.X)) * MathF.Sign(line.X),
    };

    private static float WithinTurn(float angle)
    {
        var rest = angle % FullTurn;
        return rest < 0 ? (rest + FullTurn) % FullTurn : MathF.Abs(rest);
    }
}
