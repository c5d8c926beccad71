namespace Shelvio.Desktop.Windowing;

/// <summary>The size of a window, in the units of the desktop it lies on.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    private const float PortraitAspect = 9f / 16;
    private const float ShareOfDisplay = 0.9f; // Leaves room for the title bar.

    public static WindowSize Minimum { get; } = new(360, 640);

    /// <summary>The longest side any window is drawn at, whatever the display claims: some 256 MB of pixels.</summary>
    public const int MostSide = 8192;

    /// <summary>The largest portrait window that sits comfortably on a display of this size.</summary>
    public static WindowSize Fitting(int displayWidth, int displayHeight)
    {
        var height = ShareOfDisplay * Math.Min(displayHeight, displayWidth / PortraitAspect);
        return new WindowSize((int)MathF.Round(height * PortraitAspect), (int)MathF.Round(height)).AtLeastMinimum();
    }

    /// <summary>The largest window drawn on a display of this size: no larger than the display, nor than the most.</summary>
    public static WindowSize Limit(int displayWidth, int displayHeight) =>
        new WindowSize(Math.Min(displayWidth, MostSide), Math.Min(displayHeight, MostSide)).AtLeastMinimum();

    public WindowSize AtLeastMinimum() => new(Math.Max(Width, Minimum.Width), Math.Max(Height, Minimum.Height));
}
