using System.Reflection;
using System.Runtime.CompilerServices;

namespace Shelvio.Engine;

/// <summary>Has code compiled before its first call, which would otherwise pay for that in the middle of a frame.</summary>
public static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Generic code is left out: it cannot be compiled before its type arguments are known.</summary>
    public static void Compile(IEnumerable<Type> types)
    {
        var methods = types
            .SelectMany(type => type.GetMembers(Declared).OfType<MethodBase>())
            .Where(method => !method.ContainsGenericParameters && !method.IsAbstract && !IsSeldomCalled(method))
            .Where(method => !method.MethodImplementationFlags.HasFlag(MethodImplAttributes.Runtime));
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }

    // Every record comes with these.
    private static bool IsSeldomCalled(MethodBase method) => method.Name is nameof(ToString) or "PrintMembers" or "Deconstruct";
}
