using System.Runtime.InteropServices;
using Shelvio.Desktop.Native;
using static SDL.SDL3;

namespace Shelvio.Desktop.Windowing;

/// <summary>
/// Saves the game when the X server goes away under it. Xlib would otherwise end the process on the spot, with a line of
/// its own and nothing saved; nothing can be drawn again either way, so the game ends as soon as the save is made.
/// </summary>
internal static unsafe class LostDisplay
{
    public const int ExitCode = 1;

    private static Action? whenLost;
    private static int isLost;

    /// <param name="lost">Saves and says so. Runs once, inside whatever call found the display gone.</param>
    public static void Watch(Action lost)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return;
        whenLost = lost;
        LibX11.SetIOErrorHandler(&OnLost);
    }

    [UnmanagedCallersOnly]
    private static int OnLost(nint display)
    {
        // Anything that touches the display while the game saves lands here again, and is not waited for.
        if (Interlocked.Exchange(ref isLost, 1) == 0)
        {
            try
            {
                whenLost?.Invoke();
            }
            catch (Exception)
            {
                // Nothing is left to report it to; what was saved is saved.
            }
        }

        LibC.ExitNow(ExitCode);
        return 0;
    }
}
