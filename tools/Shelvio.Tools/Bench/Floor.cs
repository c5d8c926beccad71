using System.Diagnostics;
using SDL;
using Shelvio.Desktop.Windowing;
using SkiaSharp;
using static SDL.SDL3;

namespace Shelvio.Tools.Bench;

/// <summary>
/// A frame of the window's size that does the kitchen's kind of work with no engine in between: its wall, and 70 small
/// pictures turned and scaled with smooth sampling, turning a little further in every frame. It is drawn and shown whole,
/// so that it costs the same from frame to frame, and long enough for the clock's grain not to matter.
/// </summary>
internal sealed unsafe class Floor : IDisposable
{
    private const int Columns = 7;
    private const int Rows = 10;
    private const int Side = 96;
    private const int Nap = 50;
    private const float TurnPerFrame = 1.5f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.None);

    private readonly GameWindow window;
    private readonly GRContext? gpu;
    private (SKImage Picture, SKImage Sprite)? pictures;
    private float turn;

    public Floor(GameWindow window)
    {
        this.window = window;
        gpu = Screen.Context as GRContext;
    }

    private SKCanvas Screen => window.Surface.BeginFrame(whole: true)!.Value.Surface.Canvas;

    /// <summary>Draws a frame and says how many milliseconds that took.</summary>
    public double RunFrame()
    {
        var (picture, sprite) = pictures ??= Paint();
        var start = Stopwatch.GetTimestamp();
        var canvas = Screen;
        canvas.DrawImage(picture, 0, 0, Smooth);
        turn += TurnPerFrame;
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                canvas.Save();
                canvas.Translate((column + 0.5f) * window.Width / Columns, (row + 0.5f) * window.Height / Rows);
                canvas.RotateDegrees(turn + 13 * (row * Columns + column));
                canvas.Scale(0.8f + 0.05f * column);
                canvas.DrawImage(sprite, -Side / 2f, -Side / 2f, Smooth);
                canvas.Restore();
            }
        }
        window.Surface.Present([SKRectI.Create(window.Width, window.Height)]);
        window.Surface.Finish();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// What a bare program that sleeps until input does with a press, until the stop: a small square under the pointer,
    /// drawn and sent at once, and painted over on the release.
    /// </summary>
    public void AnswerPresses(CancellationToken stop)
    {
        const int side = 32;
        using var paint = new SKPaint();
        var pressed = SKRectI.Empty;
        while (!stop.IsCancellationRequested)
        {
            SDL_Event happening;
            if (!SDL_WaitEventTimeout(&happening, Nap))
                continue;

            if (happening.Type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN)
            {
                pressed = SKRectI.Create((int)happening.button.x - side / 2, (int)happening.button.y - side / 2, side, side);
                Fill(pressed, SKColors.Tomato);
            }
            else if (happening.Type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP)
            {
                Fill(pressed, SKColors.Wheat);
            }
        }

        void Fill(SKRectI area, SKColor colour)
        {
            paint.Color = colour;
            Screen.DrawRect(area, paint);
            window.Surface.Present([area]);
        }
    }

    /// <summary>
    /// Lets go of the pictures until the next frame: a window's worth of pixels held through the whole run would count as
    /// the game's own memory.
    /// </summary>
    public void PutAway()
    {
        if (pictures is var (picture, sprite))
        {
            picture.Dispose();
            sprite.Dispose();
        }
        pictures = null;
    }

    public void Dispose() => PutAway();

    private (SKImage Picture, SKImage Sprite) Paint()
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Tomato };
        using var edge = new SKPaint { IsAntialias = true, Color = SKColors.SaddleBrown, IsStroke = true, StrokeWidth = 6 };
        return (
            Ready(window.Width, window.Height, SKAlphaType.Opaque, canvas => canvas.Clear(SKColors.Wheat)),
            Ready(Side, Side, SKAlphaType.Premul, canvas =>
            {
                canvas.DrawCircle(Side / 2f, Side / 2f, Side / 2f - 4, paint);
                canvas.DrawRect(Side / 4f, Side / 4f, Side / 2f, Side / 2f, edge);
            }));
    }

    // A texture where there is OpenGL: uploading pixels in every frame would raise the floor, and flatter the game.
    private SKImage Ready(int width, int height, SKAlphaType alpha, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, alpha));
        paint(surface.Canvas);
        if (gpu is null)
            return surface.Snapshot();

        using var pixels = surface.Snapshot();
        return pixels.ToTextureImage(gpu, mipmapped: false, budgeted: false);
    }
}
