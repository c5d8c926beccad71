using System.Runtime.InteropServices;
using static Shelvio.Desktop.Native.LibWaylandClient;

namespace Shelvio.Desktop.Windowing.Wayland;

/// <summary>
/// What of the compositor's offer the game's own pixels need, bound on a queue of our own that SDL never sees: shared
/// memory, and the means to put a surface of ours over SDL's.
/// </summary>
internal readonly unsafe record struct Globals(nint Shm, nint Compositor, nint Subcompositor)
{
    /// <summary>The registry's two events: something offered, something withdrawn.</summary>
    private static readonly nint RegistryListener = MakeRegistryListener();

    // The kinds sought, and the highest version of each that we speak.
    private static readonly (nint Kind, uint Version)[] Sought =
        [(ShmInterface, 1), (CompositorInterface, DamageBufferVersion), (SubcompositorInterface, 1)];

    /// <summary>Null when the compositor lacks one, which no real one does.</summary>
    /// <param name="queue">Where the events of the objects made from them are to wait until dispatched.</param>
    public static Globals? Bind(nint display, nint queue)
    {
        var wrapper = CreateWrapper(display);
        SetQueue(wrapper, queue);
        var registry = Create(wrapper, DisplayGetRegistry, RegistryInterface, VersionOf(wrapper), 0);
        DestroyWrapper(wrapper);

        var found = stackalloc uint[2 * Sought.Length]; // For each, its name with the registry and its version; 0 while unseen.
        new Span<uint>(found, 2 * Sought.Length).Clear();
        AddListener(registry, RegistryListener, (nint)found);
        RoundtripQueue(display, queue);

        var bound = new nint[Sought.Length];
        for (var i = 0; i < Sought.Length; i++)
        {
            var (kind, highest) = Sought[i];
            var version = Math.Min(found[2 * i + 1], highest);
            bound[i] = version == 0 ? 0 : Create(registry, RegistryBind, kind, version, (nint)found[2 * i], *(nint*)kind, (nint)version, 0);
        }
        DestroyProxy(registry);
        if (bound.All(proxy => proxy != 0))
            return new Globals(bound[0], bound[1], bound[2]);
        foreach (var proxy in bound.Where(proxy => proxy != 0))
            DestroyProxy(proxy);
        return null;
    }

    public void Dispose()
    {
        DestroyProxy(Shm);
        DestroyProxy(Compositor);
        Destroy(Subcompositor, SubcompositorDestroy);
    }

    private static nint MakeRegistryListener()
    {
        var listener = (nint*)NativeMemory.Alloc((nuint)(2 * sizeof(nint)));
        listener[0] = (nint)(delegate* unmanaged<uint*, nint, uint, byte*, uint, void>)&OnGlobal;
        listener[1] = (nint)(delegate* unmanaged<uint*, nint, uint, void>)&OnGlobalRemove;
        return (nint)listener;
    }

    [UnmanagedCallersOnly]
    private static void OnGlobal(uint* found, nint registry, uint name, byte* kind, uint version)
    {
        var offered = Marshal.PtrToStringUTF8((nint)kind);
        for (var i = 0; i < Sought.Length; i++)
        {
            if (offered == NameOf(Sought[i].Kind))
                (found[2 * i], found[2 * i + 1]) = (name, version);
        }
    }

    [UnmanagedCallersOnly]
    private static void OnGlobalRemove(uint* found, nint registry, uint name)
    {
    }
}
