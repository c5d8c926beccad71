using SkiaSharp;

namespace Shelvio.Game.Toolbox;

/// <summary>A surface off the screen, to draw into and read back from.</summary>
public sealed class RenderTarget(int width, int height) : IDisposable
{
    private readonly SKSurface surface = SKSurface.Create(Texture.Format(width, height));

    /// <summary>The target that <see cref="Texture.ReadPixels"/> reads.</summary>
    public static RenderTarget? Active
    {
        get => Runtime.Current.Get<Binding>().Target;
        set => Runtime.Current.Get<Binding>().Target = value;
    }

    /// <summary>Replaces the whole target with the texture, stretched to fit.</summary>
    public void Draw(Texture texture)
    {
        using var replace = new SKPaint { BlendMode = SKBlendMode.Src };
        surface.Canvas.DrawImage(texture.Image, SKRect.Create(width, height), SKSamplingOptions.Default, replace);
    }

    public void Dispose() => surface.Dispose();

    internal void CopyTo(SKBitmap pixels)
    {
        if (!surface.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0))
            throw new InvalidOperationException("The render target could not be read.");
    }

    private sealed class Binding
    {
        public RenderTarget? Target { get; set; }
    }
}
