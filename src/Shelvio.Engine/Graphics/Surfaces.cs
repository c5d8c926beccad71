using SkiaSharp;

namespace Shelvio.Engine.Graphics;

/// <summary>Makes the screen-sized surfaces that pictures are kept in.</summary>
internal static class Surfaces
{
    /// <summary>In the drawing context's memory where there is one, or else in the processor's.</summary>
    public static SKSurface New(GRContext? gpu, SKSizeI size)
    {
        var info = new SKImageInfo(size.Width, size.Height);
        return (gpu is null ? null : SKSurface.Create(gpu, budgeted: false, info)) ?? SKSurface.Create(info);
    }
}
