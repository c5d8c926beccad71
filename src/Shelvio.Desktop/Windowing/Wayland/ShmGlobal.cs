using System.Runtime.InteropServices;
using static Shelvio.Desktop.Windowing.Wayland.WaylandClient;

namespace Shelvio.Desktop.Windowing.Wayland;

/// <summary>Finds the compositor's shared memory among what it offers, on a queue of our own that SDL never sees.</summary>
internal static unsafe class ShmGlobal
{
    private const uint HighestVersion = 1;

    /// <summary>The registry's two events: something offered, something withdrawn.</summary>
    private static readonly nint RegistryListener = MakeRegistryListener();

    /// <summary>Null when the compositor offers none, which no real one does.</summary>
    /// <param name="queue">Where the events of the objects made from it are to wait until dispatched.</param>
    public static nint Bind(nint display, nint queue)
    {
        var wrapper = CreateWrapper(display);
        SetQueue(wrapper, queue);
        var registry = Create(wrapper, DisplayGetRegistry, RegistryInterface, VersionOf(wrapper), 0);
        DestroyWrapper(wrapper);

        var found = stackalloc uint[2]; // Its name with the registry, and its version; zeros while unseen.
        found[0] = found[1] = 0;
        AddListener(registry, RegistryListener, (nint)found);
        RoundtripQueue(display, queue);
        var version = Math.Min(found[1], HighestVersion);
        var shm = version == 0 ? 0 : Create(registry, RegistryBind, ShmInterface, version, (nint)found[0], *(nint*)ShmInterface, (nint)version, 0);
        DestroyProxy(registry);
        return shm;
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
        if (Marshal.PtrToStringUTF8((nint)kind) == NameOf(ShmInterface))
            (found[0], found[1]) = (name, version);
    }

    [UnmanagedCallersOnly]
    private static void OnGlobalRemove(uint* found, nint registry, uint name)
    {
    }
}
