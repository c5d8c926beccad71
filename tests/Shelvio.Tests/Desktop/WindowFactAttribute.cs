namespace Shelvio.Tests.Desktop;

/// <summary>A test that needs Xvfb and xdotool, and so runs on Linux only.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    internal static readonly string? SkipReason = OperatingSystem.IsLinux() ? null : "Needs Xvfb and xdotool.";

    public WindowFactAttribute() => Skip = SkipReason;
}

/// <inheritdoc cref="WindowFactAttribute"/>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = WindowFactAttribute.SkipReason;
}
