using System.Globalization;
using System.Text.RegularExpressions;

namespace Shelvio.Tests.Desktop;

/// <summary>
/// What a program asked of its Wayland compositor, read from the lines that the client library prints when
/// WAYLAND_DEBUG=client: the buffers it made, and each commit of a surface with the area that it said had changed there
/// since the last, which is what the compositor draws again.
/// </summary>
internal sealed partial class WaylandTrace
{
    public const string Variable = "WAYLAND_DEBUG";
    public const string Value = "client";

    private WaylandTrace(List<(int Width, int Height)> buffers, List<Commit> commits) => (Buffers, Commits) = (buffers, commits);

    /// <summary>The sizes of the buffers of window pixels in shared memory that it made, oldest first.</summary>
    public IReadOnlyList<(int Width, int Height)> Buffers { get; }

    public IReadOnlyList<Commit> Commits { get; }

    public static bool IsTrace(string line) => Stamp().IsMatch(line);

    public static WaylandTrace Read(IEnumerable<string> lines)
    {
        var (buffers, commits) = (new List<(int, int)>(), new List<Commit>());
        var pending = new Dictionary<string, List<(long X, long Y, long Width, long Height)>>(); // By surface.
        foreach (var line in lines)
        {
            if (Stamp().Match(line) is not { Success: true } stamp || Request().Match(line) is not { Success: true } request)
                continue;
            var milliseconds = double.Parse(stamp.Groups[1].Value, CultureInfo.InvariantCulture);
            var (kind, proxy, name) = (request.Groups[1].Value, request.Groups[2].Value, request.Groups[3].Value);
            var numbers = Numbers().Matches(request.Groups[4].Value).Select(match => long.Parse(match.Value, CultureInfo.InvariantCulture)).ToList();
            var changed = kind == "wl_surface" ? pending.GetValueOrDefault(proxy) ?? (pending[proxy] = []) : [];
            switch ((kind, name))
            {
                case ("wl_shm_pool", "create_buffer") when numbers is [_, _, var width, var height, _, _]:
                    buffers.Add(((int)width, (int)height));
                    break;
                case ("wl_surface", "damage" or "damage_buffer") when numbers is [var x, var y, var width, var height]:
                    changed.Add((x, y, width, height));
                    break;
                case ("wl_surface", "commit"):
                    commits.Add(new Commit(milliseconds, Area(changed, buffers.LastOrDefault())));
                    changed.Clear();
                    break;
            }
        }
        return new WaylandTrace(buffers, commits);
    }

    /// <summary>The commits in a stretch of time after a moment, by the trace's own clock.</summary>
    public List<Commit> After(double milliseconds, TimeSpan stretch) =>
        [.. Commits.Where(commit => commit.Milliseconds > milliseconds && commit.Milliseconds <= milliseconds + stretch.TotalMilliseconds)];

    // Areas cut to the window's pixels; "everything" is often said with the largest numbers there are.
    private static long Area(List<(long X, long Y, long Width, long Height)> changed, (int Width, int Height) window) =>
        changed.Sum(area =>
            Math.Max(0, Math.Min(area.X + area.Width, window.Width) - Math.Max(area.X, 0))
            * Math.Max(0, Math.Min(area.Y + area.Height, window.Height) - Math.Max(area.Y, 0)));

    [GeneratedRegex(@"^\[\s*(\d+\.\d+)\]")]
    private static partial Regex Stamp();

    [GeneratedRegex(@"->\s+(\w+)@(\d+)\.(\w+)\((.*)\)")]
    private static partial Regex Request();

    [GeneratedRegex(@"-?\d+")]
    private static partial Regex Numbers();

    /// <summary>One picture handed to the compositor, and how many of its pixels it said had changed.</summary>
    public readonly record struct Commit(double Milliseconds, long ChangedPixels);
}
