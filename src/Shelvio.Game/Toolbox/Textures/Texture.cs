using SkiaSharp;

namespace Shelvio.Game.Toolbox;

/// <summary>A picture of pixels. Every texture can be drawn; a readable one also keeps pixels that code can look at.</summary>
public sealed class Texture : IDisposable
{
    private readonly SKBitmap? pixels;

    /// <summary>Takes over an image, to draw only.</summary>
    public Texture(SKImage image) => Image = image;

    /// <summary>A readable texture of clear pixels.</summary>
    public Texture(int width, int height)
    {
        pixels = new SKBitmap(Format(width, height));
        pixels.Erase(SKColors.Empty);
        Image = SKImage.FromBitmap(pixels);
    }

    /// <summary>What is drawn: the pixels as they were last applied.</summary>
    public SKImage Image { get; private set; }

    public int Width => Image.Width;

    public int Height => Image.Height;

    public bool IsReadable => pixels is not null;

    private SKBitmap Pixels => pixels ?? throw new InvalidOperationException("The texture is not readable.");

    /// <summary>Reads the bytes of a picture file such as a PNG or a JPEG, to draw only.</summary>
    public static Texture Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        return new Texture(SKImage.FromEncodedData(data) ?? throw new InvalidDataException("The data is not a picture."));
    }

    /// <summary>Counted from the bottom-left corner.</summary>
    public Color GetPixel(int x, int y)
    {
        SKColorF pixel = Pixels.GetPixel(x, Height - 1 - y);
        return new Color(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha);
    }

    /// <summary>Takes its pixels from the active render target. They are not drawn before <see cref="Apply"/>.</summary>
    public void ReadPixels() =>
        (RenderTarget.Active ?? throw new InvalidOperationException("No render target is active.")).CopyTo(Pixels);

    public void Apply()
    {
        using var outdated = Image;
        Image = SKImage.FromBitmap(Pixels);
    }

    public void Dispose()
    {
        Image.Dispose();
        pixels?.Dispose();
    }

    /// <summary>32-bit RGBA without a colour space, so that copying converts nothing.</summary>
    internal static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
