using SDL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace Shelvio.Desktop.Windowing;

/// <summary>
/// Renders a picture as the icon that the desktop shows for a window. The rendering needs no window, so that it can be
/// done beside the start rather than before the first frame; only handing it to the window waits for the game's thread.
/// </summary>
internal static unsafe class WindowIcon
{
    private const int Side = 128;

    /// <summary>The icon's pixels, or null when the picture cannot be read. Safe on any thread.</summary>
    public static SKBitmap? Draw(string svgPath)
    {
        using var svg = new SKSvg();
        if (svg.Load(svgPath) is not { } picture)
            return null;

        var drawn = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(drawn);
        canvas.Scale(Side / Math.Max(picture.CullRect.Width, picture.CullRect.Height));
        canvas.DrawPicture(picture);
        return drawn;
    }

    public static void Set(SDL_Window* window, SKBitmap drawn)
    {
        var icon = SDL_CreateSurface(Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        using var pixels = drawn.PeekPixels();
        pixels.ReadPixels(drawn.Info, icon->pixels, icon->pitch);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
