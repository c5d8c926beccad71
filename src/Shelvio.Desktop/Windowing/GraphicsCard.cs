namespace Shelvio.Desktop.Windowing;

/// <summary>Whether the machine has a graphics card that an OpenGL could draw on.</summary>
internal static class GraphicsCard
{
    /// <summary>Where the system shows a card's driver: the kernel's own, and the one that comes with its maker's.</summary>
    private static readonly string[] DeviceNodes = ["/dev/dri", "/dev/nvidiactl"];

    /// <summary>
    /// False only where none shows, so that an OpenGL could only be done by the processor. Trying it would load a whole
    /// compiler and its tables, some 13 MB that stay resident after it is let go.
    /// </summary>
    public static bool MayBePresent() =>
        !OperatingSystem.IsLinux() || DeviceNodes.Any(node => Directory.Exists(node) || File.Exists(node));
}
