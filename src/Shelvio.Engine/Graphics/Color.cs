using SkiaSharp;

namespace Shelvio.Engine.Graphics;

/// <summary>Red, green, blue and alpha, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Red => new(1, 0, 0);

    public static Color Clear => default;

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Hue in turns of the colour wheel; saturation and value from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        var full = SKColorF.FromHsv((hue - MathF.Floor(hue)) * 360, saturation * 100, 100);
        return new Color(full.Red * value, full.Green * value, full.Blue * value);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
