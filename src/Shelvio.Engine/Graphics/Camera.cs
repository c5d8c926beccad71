namespace Shelvio.Engine.Graphics;

/// <summary>The orthographic view of the world. Every scene starts with it at the origin.</summary>
public sealed class Camera
{
    private const float DefaultSize = 9.6f;

    public static Camera Main => Runtime.Current.Get<Camera>();

    public Vector2 Position { get; set; }

    /// <summary>Half the screen's height, in world units.</summary>
    public float Size { get; set; } = DefaultSize;

    public Color Background { get; set; } = new(0, 0, 0);

    public float PixelsPerUnit => ScreenSize.Y / (2 * Size);

    /// <summary>The part of the world that the screen shows.</summary>
    public Rect View => Rect.Around(Position, ScreenSize / PixelsPerUnit);

    internal static Vector2 ScreenSize =>
        Vector2.Max(Vector2.One, new Vector2(Runtime.Current.Host.Screen.Width, Runtime.Current.Host.Screen.Height));

    /// <summary>World units to the drawing surface's pixels, whose y is down.</summary>
    internal Matrix3x2 WorldToSurface =>
        Matrix3x2.CreateTranslation(-Position)
        * Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit)
        * Matrix3x2.CreateTranslation(ScreenSize / 2);

    public Vector2 ScreenToWorld(Vector2 pixels) => Position + (pixels - ScreenSize / 2) / PixelsPerUnit;

    public Vector2 WorldToScreen(Vector2 point) => (point - Position) * PixelsPerUnit + ScreenSize / 2;

    internal void Reset() => (Position, Size) = (Vector2.Zero, DefaultSize);
}
