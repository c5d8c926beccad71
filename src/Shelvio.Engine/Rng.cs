namespace Shelvio.Engine;

/// <summary>The run's one random generator. Integer draws exclude the upper bound; float draws include both.</summary>
public static class Rng
{
    private const int Steps = 1 << 24;

    public static float Value => Source.Next(Steps + 1) / (float)Steps;

    public static Vector2 InsideUnitCircle => Direction * MathF.Sqrt(Value);

    public static Vector3 InsideUnitSphere
    {
        get
        {
            var height = Range(-1f, 1f);
            return new Vector3(Direction * MathF.Sqrt(1 - height * height), height) * MathF.Cbrt(Value);
        }
    }

    /// <summary>A vector of length 1.</summary>
    public static Vector2 Direction
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin);
        }
    }

    private static Random Source => Runtime.Current.Host.Random;

    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : Source.Next(min, maxExclusive);

    public static float Range(float min, float max) => min + (max - min) * Value;
}
