using SkiaSharp;

namespace Shelvio.Engine.Graphics;

/// <summary>The kept picture of the screen after a frame, and where the frame changed it: nowhere when the list is empty.</summary>
/// <param name="Changed">Areas that overlap no other; good until the next frame.</param>
public readonly record struct Composition(SKSurface Picture, IReadOnlyList<SKRectI> Changed);
