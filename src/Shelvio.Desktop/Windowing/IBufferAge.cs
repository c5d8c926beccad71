using SkiaSharp;

namespace Shelvio.Desktop.Windowing;

/// <summary>Tells how many swaps ago an OpenGL back buffer was last drawn.</summary>
public interface IBufferAge
{
    /// <summary>The age of the back buffer that the next frame is drawn on: 0 when it holds nothing known.</summary>
    /// <param name="backBuffer">Its pixels. The driver knows which buffer is next without them.</param>
    int AgeOf(SKSurface backBuffer);
}
