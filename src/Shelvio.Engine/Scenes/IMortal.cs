using System.Diagnostics.CodeAnalysis;

namespace Shelvio.Engine.Scenes;

/// <summary>Something that can be destroyed while others still hold a reference to it.</summary>
public interface IMortal
{
    bool IsAlive { get; }
}

public static class Mortals
{
    /// <summary>Whether the reference is set and its object has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IMortal? mortal) => mortal is { IsAlive: true };

    /// <summary>The reference itself, or null once its object has been destroyed.</summary>
    public static T? IfExists<T>(this T? mortal)
        where T : class, IMortal => mortal.Exists() ? mortal : null;
}
