using System.Globalization;
using Shelvio.Desktop.Native;

namespace Shelvio.Desktop.Windowing;

/// <summary>
/// Lets go of the machine code of the libraries that trying OpenGL brought in, once the game draws without it. A software
/// OpenGL brings a whole compiler, some 40 MB of it resident, that cannot be unloaded and is never run again.
/// </summary>
internal static class ProbeLeftovers
{
    private const string Maps = "/proc/self/maps";
    private const string CodePermissions = "r-xp";
    private const int DontNeed = 4;

    /// <summary>The code now mapped, so that what comes later can be told apart. Empty where the system has no such list.</summary>
    public static HashSet<string> CodeFiles() => [.. CodeMappings().Select(mapping => mapping.File)];

    /// <summary>
    /// Drops from memory the code of the files mapped since <paramref name="before"/>. Code is never written, so whatever
    /// still runs of it, as a library's last clean-up at exit does, is simply read from its file again.
    /// </summary>
    public static void Drop(HashSet<string> before)
    {
        if (!OperatingSystem.IsLinux())
            return;
        foreach (var (start, end, _) in CodeMappings().Where(mapping => !before.Contains(mapping.File)))
            _ = LibC.Advise((nint)start, (nuint)(end - start), DontNeed);
    }

    private static IEnumerable<(ulong Start, ulong End, string File)> CodeMappings()
    {
        if (!OperatingSystem.IsLinux() || !File.Exists(Maps))
            yield break;

        // start-end perms offset device inode path
        foreach (var line in File.ReadLines(Maps))
        {
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields is not [var range, CodePermissions, _, _, _, var file] || !file.StartsWith('/'))
                continue;
            var bounds = range.Split('-');
            yield return (ulong.Parse(bounds[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture),
                ulong.Parse(bounds[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture), file.Trim());
        }
    }
}
