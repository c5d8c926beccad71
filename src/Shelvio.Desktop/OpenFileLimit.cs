using Shelvio.Desktop.Native;

namespace Shelvio.Desktop;

/// <summary>
/// The runtime alone keeps two files open for each of its libraries, and a game at play holds some 150. Under a much
/// lower limit something would fail deep inside, with nothing to say what.
/// </summary>
internal static class OpenFileLimit
{
    public const int Needed = 256;

    private const int OpenFiles = 7;

    /// <exception cref="StartupException">The system lets the game open too few files.</exception>
    public static void Check()
    {
        // The runtime has already raised the limit as far as the system allows.
        if (OperatingSystem.IsLinux() && LibC.GetRLimit(OpenFiles, out var limit) == 0 && limit.Current < Needed)
            throw new StartupException($"needs at least {Needed} open files, and may open only {limit.Current} (see ulimit -n)");
    }
}
