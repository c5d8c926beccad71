using SkiaSharp;

namespace Shelvio.Engine.Graphics;

/// <summary>Pixels that a frame is drawn on, and how many drawn frames ago they were last brought up to date.</summary>
/// <param name="Age">
/// 1 when they hold the last frame drawn, 2 the one before, as with a window's back buffers that take turns; 0 when nobody
/// knows what they hold, so that all of them must be drawn.
/// </param>
public readonly record struct FrameTarget(SKSurface Surface, int Age);
