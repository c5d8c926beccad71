using Shelvio.Engine.Graphics;

namespace Shelvio.Engine.Platform;

/// <summary>The surface the game is drawn on, measured in pixels from its bottom-left corner.</summary>
public interface IScreen
{
    int Width { get; }

    int Height { get; }

    /// <summary>Pixels to one point of an ordinary display: 1 on most, 2 on a dense one.</summary>
    float Density { get; }

    /// <summary>A rough measure for when the density cannot be read.</summary>
    float DotsPerInch => 96;

    /// <summary>The part that no notch or rounded corner hides.</summary>
    Rect SafeArea { get; }

    int TargetFrameRate { get; set; }
}
