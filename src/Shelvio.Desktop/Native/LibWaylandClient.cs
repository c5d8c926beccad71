using System.Runtime.InteropServices;

namespace Shelvio.Desktop.Native;

/// <summary>
/// What the game asks of the Wayland client library, to send the window its own pixels. SDL has loaded the library
/// already, so this is only touched on a Wayland desktop.
/// </summary>
internal static unsafe class LibWaylandClient
{
    public const uint RegistryBind = 0;
    public const uint ShmCreatePool = 0;
    public const uint PoolCreateBuffer = 0;
    public const uint PoolDestroy = 1;
    public const uint BufferDestroy = 0;
    public const uint SurfaceAttach = 1;
    public const uint SurfaceDamage = 2;
    public const uint SurfaceCommit = 6;
    public const uint SurfaceDamageBuffer = 9;
    public const uint DisplayGetRegistry = 1;
    public const uint CompositorCreateSurface = 0;
    public const uint CompositorCreateRegion = 1;
    public const uint SubcompositorDestroy = 0;
    public const uint SubcompositorGetSubsurface = 1;
    public const uint SubsurfaceDestroy = 0;
    public const uint SubsurfaceSetDesync = 5;
    public const uint RegionDestroy = 0;
    public const uint SurfaceDestroy = 0;
    public const uint SurfaceSetInputRegion = 5;
    public const uint SurfaceSetBufferScale = 8;

    /// <summary>The first version of a surface that takes damage in the buffer's own pixels.</summary>
    public const uint DamageBufferVersion = 4;

    /// <summary>Four bytes a pixel, blue first in memory, the fourth unused: every compositor takes it.</summary>
    public const uint FormatXrgb8888 = 1;

    private const uint DestroyFlag = 1;

    private static readonly nint Library = NativeLibrary.Load("libwayland-client.so.0");

    // Every request goes through this one call. Its tail is C's "...", and all that we pass there are integers and
    // pointers, which travel as fixed arguments would; unused ones are never read.
    private static readonly delegate* unmanaged<nint, uint, nint, uint, uint, nint, nint, nint, nint, nint, nint, nint> Request =
        (delegate* unmanaged<nint, uint, nint, uint, uint, nint, nint, nint, nint, nint, nint, nint>)Export("wl_proxy_marshal_flags");

    private static readonly delegate* unmanaged<nint, uint> GetVersion = (delegate* unmanaged<nint, uint>)Export("wl_proxy_get_version");

    public static readonly delegate* unmanaged<nint, nint, nint, int> AddListener =
        (delegate* unmanaged<nint, nint, nint, int>)Export("wl_proxy_add_listener");

    /// <summary>Forgets an object on our side alone, for those that the protocol gives no end.</summary>
    public static readonly delegate* unmanaged<nint, void> DestroyProxy = (delegate* unmanaged<nint, void>)Export("wl_proxy_destroy");

    public static readonly delegate* unmanaged<nint, nint> CreateWrapper = (delegate* unmanaged<nint, nint>)Export("wl_proxy_create_wrapper");
    public static readonly delegate* unmanaged<nint, void> DestroyWrapper = (delegate* unmanaged<nint, void>)Export("wl_proxy_wrapper_destroy");
    public static readonly delegate* unmanaged<nint, nint, void> SetQueue = (delegate* unmanaged<nint, nint, void>)Export("wl_proxy_set_queue");
    public static readonly delegate* unmanaged<nint, nint> CreateQueue = (delegate* unmanaged<nint, nint>)Export("wl_display_create_queue");
    public static readonly delegate* unmanaged<nint, void> DestroyQueue = (delegate* unmanaged<nint, void>)Export("wl_event_queue_destroy");

    public static readonly delegate* unmanaged<nint, nint, int> RoundtripQueue =
        (delegate* unmanaged<nint, nint, int>)Export("wl_display_roundtrip_queue");

    public static readonly delegate* unmanaged<nint, nint, int> DispatchQueuePending =
        (delegate* unmanaged<nint, nint, int>)Export("wl_display_dispatch_queue_pending");

    public static readonly delegate* unmanaged<nint, int> Flush = (delegate* unmanaged<nint, int>)Export("wl_display_flush");

    public static readonly nint RegistryInterface = Export("wl_registry_interface");
    public static readonly nint ShmInterface = Export("wl_shm_interface");
    public static readonly nint CompositorInterface = Export("wl_compositor_interface");
    public static readonly nint SubcompositorInterface = Export("wl_subcompositor_interface");
    public static readonly nint SubsurfaceInterface = Export("wl_subsurface_interface");
    public static readonly nint SurfaceInterface = Export("wl_surface_interface");
    public static readonly nint RegionInterface = Export("wl_region_interface");
    public static readonly nint PoolInterface = Export("wl_shm_pool_interface");
    public static readonly nint BufferInterface = Export("wl_buffer_interface");

    public static uint VersionOf(nint proxy) => GetVersion(proxy);

    /// <summary>A request that makes no object.</summary>
    public static void Send(nint proxy, uint opcode, nint a = 0, nint b = 0, nint c = 0, nint d = 0) =>
        Request(proxy, opcode, 0, GetVersion(proxy), 0, a, b, c, d, 0, 0);

    /// <summary>A request that makes an object of a kind, whose place among the arguments is taken by a zero.</summary>
    public static nint Create(
        nint proxy, uint opcode, nint kind, uint version, nint a = 0, nint b = 0, nint c = 0, nint d = 0, nint e = 0, nint f = 0) =>
        Request(proxy, opcode, kind, version, 0, a, b, c, d, e, f);

    /// <summary>A request that ends the object, which must not be used again.</summary>
    public static void Destroy(nint proxy, uint opcode) => Request(proxy, opcode, 0, GetVersion(proxy), DestroyFlag, 0, 0, 0, 0, 0, 0);

    /// <summary>The name that a kind of object goes by, as the registry lists it.</summary>
    public static string NameOf(nint kind) => Marshal.PtrToStringUTF8(*(nint*)kind)!;

    private static nint Export(string name) => NativeLibrary.GetExport(Library, name);
}
