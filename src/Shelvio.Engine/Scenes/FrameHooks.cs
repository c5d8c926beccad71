using System.Collections.Concurrent;
using System.Reflection;

namespace Shelvio.Engine.Scenes;

/// <summary>Which of the hooks run in every frame a kind of component gives a body of its own, found once for each kind.</summary>
internal static class FrameHooks
{
    public static readonly Hook[] All = [Hook.Frame, Hook.Animate, Hook.LateFrame];

    private static readonly ConcurrentDictionary<Type, Hook[]> ByKind = new();

    /// <summary>A kind of component never changes, so neither does the answer.</summary>
    public static Hook[] Of(Type kind) => ByKind.GetOrAdd(kind, static kind => [.. All.Where(hook => Overrides(kind, hook))]);

    private static bool Overrides(Type kind, Hook hook)
    {
        var method = kind.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
        return method?.DeclaringType != typeof(Component);
    }
}
