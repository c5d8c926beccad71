/*
 * Offers logging calls with empty bodies, two helpers that join items into one line, and a pair of
 * calls that measure time and memory between two points. The measuring pair shares one Reading
 * kept in the current Runtime, so the start has to come before the report.
 */
using System.Text.Json;

namespace Shelvio.Game.Foundation;

/// <summary>The debug log. It is silent in this game: calls mark what is worth watching and print nothing.</summary>
public static class DebugCustom
{
    private const string Separator = "__";

    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    // Kept for a development build that wants its messages back; this one never reads it.
    private const bool _isLogBug = true;

    public static bool IsLogConsole => false;

    /// <summary>
    /// The arguments are still evaluated, so a costly expression in a call costs its time even
    /// though nothing is printed.
    /// </summary>
    public static void Log(params ReadOnlySpan<object?> items) { }

    public static void LogWarning(params ReadOnlySpan<object?> items) { }

    public static void LogError(params ReadOnlySpan<object?> items) { }

    public static void LogColor(params ReadOnlySpan<object?> items) { }

    public static void LogColorJson(params ReadOnlySpan<object?> items) { }

    public static void LogJson(params ReadOnlySpan<object?> items) { }

    public static void LogErrorJson(params ReadOnlySpan<object?> items) { }

    public static void LogConsole(params ReadOnlySpan<object?> items) { }

    public static void LogErrorConsole(params ReadOnlySpan<object?> items) { }

    /// <summary>
    /// A null item leaves an empty place: "a", null, "b" gives a____b.
    /// </summary>
    public static string PrepareString(params object?[] items) => string.Join(Separator, items);

    /// <summary>
    /// Here a null item is written as the word null, and strings keep their JSON quotes.
    /// </summary>
    public static string PrepareStringJson(params object?[] items) =>
        string.Join(Separator, items.Select(item => JsonSerializer.Serialize(item, Json)));

    /// <summary>
    /// Passing false reads the heap without forcing a collection, so a later difference can be
    /// negative if one ran in between.
    /// </summary>
    public static void StartProfilerFunction() => Runtime.Current.Provide(new Reading(GameTime.UtcNow, GC.GetTotalMemory(false)));

    public static void LogProfilerFunction(string funcName)
    {
        // Does nothing without an earlier start.
        if (Runtime.Current.Find<Reading>() is { } start)
            Log(funcName, GameTime.UtcNow - start.Time, GC.GetTotalMemory(false) - start.Memory);
    }

    private sealed record Reading(DateTime Time, long Memory);
}
