namespace Shelvio.Desktop.Windowing;

/// <summary>What the window draws with, as <c>--renderer</c> asks.</summary>
public enum RendererChoice
{
    /// <summary>OpenGL where a graphics card does it, and otherwise the processor.</summary>
    Auto,

    /// <summary>OpenGL wherever it works, even when the processor does it; the processor where it does not.</summary>
    OpenGl,

    /// <summary>The processor, without trying OpenGL.</summary>
    Raster,
}
