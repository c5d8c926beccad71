/*
 * Has SDL call a managed delegate from a native event watch, for expose events marked as part of a
 * live resize. The delegate travels as a GCHandle in the watch's user data, so the handle must
 * live as long as the watch.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Shelvio.Desktop.Windowing;

/// <summary>Windows and macOS hold the event loop up while an edge is dragged; this gets frames drawn meanwhile.</summary>
internal sealed unsafe class LiveResizeWatch : IDisposable
{
    private const int DuringLiveResize = 1;

    private GCHandle<Action> redraw;

    public LiveResizeWatch(Action redraw)
    {
        this.redraw = new GCHandle<Action>(redraw);
        SDL_AddEventWatch(&OnEvent, GCHandle<Action>.ToIntPtr(this.redraw));
    }

    public void Dispose()
    {
        // SDL finds the watch by the same function and user data; only then may the handle go.
        SDL_RemoveEventWatch(&OnEvent, GCHandle<Action>.ToIntPtr(redraw));
        redraw.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnEvent(nint redraw, SDL_Event* happening)
    {
        if (happening->Type == SDL_EventType.SDL_EVENT_WINDOW_EXPOSED && happening->window.data1 == DuringLiveResize)
            GCHandle<Action>.FromIntPtr(redraw).Target();
        return true;
    }
}
