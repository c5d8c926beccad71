using System.Diagnostics;
using Shelvio.Desktop.Windowing;
using SkiaSharp;

namespace Shelvio.Tools.Bench;

/// <summary>A frame like the kitchen's with no engine in between: one opaque picture, and one small sprite 70 times.</summary>
internal sealed class Floor : IDisposable
{
    private const int Columns = 7;
    private const int Rows = 10;
    private const int Side = 56;

    private readonly GameWindow window;
    private readonly SKImage picture;
    private readonly SKImage sprite;

    public Floor(GameWindow window)
    {
        this.window = window;
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Tomato };
        picture = Ready(window.Width, window.Height, SKAlphaType.Opaque, canvas => canvas.Clear(SKColors.Wheat));
        sprite = Ready(Side, Side, SKAlphaType.Premul, canvas => canvas.DrawCircle(Side / 2f, Side / 2f, Side / 2f, paint));
    }

    private SKCanvas Screen => window.Surface.BeginFrame(whole: true)!.Value.Surface.Canvas;

    /// <summary>Draws a frame and says how many milliseconds that took.</summary>
    public double RunFrame()
    {
        var start = Stopwatch.GetTimestamp();
        var canvas = Screen;
        canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
                canvas.DrawImage(sprite, column * window.Width / Columns, row * window.Height / Rows, SKSamplingOptions.Default);
        }
        window.Surface.Present([SKRectI.Create(window.Width, window.Height)]);
        window.Surface.Finish();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Dispose()
    {
        picture.Dispose();
        sprite.Dispose();
    }

    // A texture where there is OpenGL: uploading pixels in every frame would raise the floor, and flatter the game.
    private SKImage Ready(int width, int height, SKAlphaType alpha, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, alpha));
        paint(surface.Canvas);
        if (Screen.Context is not GRContext gpu)
            return surface.Snapshot();

        using var pixels = surface.Snapshot();
        return pixels.ToTextureImage(gpu, mipmapped: false, budgeted: false);
    }
}
