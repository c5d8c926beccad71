using System.Diagnostics;
using static SDL.SDL3;

namespace Shelvio.Tests.Desktop;

/// <summary>
/// A Wayland desktop without a screen, of one's own. Nothing outside a Wayland client can move its pointer or its windows,
/// so what the game sends it is read from the client library's own trace of the protocol.
/// </summary>
internal sealed class HeadlessCompositor : ITestDesktop
{
    /// <summary>Every window fills the screen, as a tiling desktop or a phone-like one would have it.</summary>
    public const string Kiosk = "kiosk-shell.so";

    public const string Desktop = "desktop-shell.so";

    private const string Socket = "shelvio";

    private readonly TemporaryFolder runtime = new();
    private readonly Process server;

    /// <param name="shell">Which desktop: <see cref="Desktop"/> or <see cref="Kiosk"/>.</param>
    public HeadlessCompositor(string shell = Desktop, int width = 1280, int height = 1280)
    {
        // Without the idle time, the desktop locks itself after five minutes of nobody at the keyboard.
        string[] args =
        [
            "--backend=headless-backend.so", $"--shell={shell}", $"--socket={Socket}",
            $"--width={width}", $"--height={height}", "--idle-time=0",
        ];
        var command = Tool.Command("weston", args);
        command.Environment["XDG_RUNTIME_DIR"] = runtime.Path;
        server = Process.Start(command)!;
        server.OutputDataReceived += (_, _) => { };
        server.ErrorDataReceived += (_, _) => { };
        server.BeginOutputReadLine();
        server.BeginErrorReadLine();

        // The socket is bound and listening at once, and a client's requests wait there while the shell starts.
        var waited = Stopwatch.StartNew();
        while (!File.Exists(runtime[Socket]))
        {
            if (server.WaitForExit(TimeSpan.FromMilliseconds(50)) || waited.Elapsed > Tool.Patience)
                throw new InvalidOperationException("The Wayland compositor did not start.");
        }
    }

    public void Admit(ProcessStartInfo command)
    {
        command.Environment["WAYLAND_DISPLAY"] = Socket;
        command.Environment["XDG_RUNTIME_DIR"] = runtime.Path;
    }

    /// <summary>Has SDL in this process open its windows here, until <see cref="Leave"/>.</summary>
    public void Enter()
    {
        SDL_setenv_unsafe("WAYLAND_DISPLAY", Socket, 1); // SDL reads the process's own variables, not the runtime's copy.
        SDL_setenv_unsafe("XDG_RUNTIME_DIR", runtime.Path, 1);
        SDL_setenv_unsafe("SDL_VIDEO_DRIVER", "wayland", 1);
    }

    public static void Leave()
    {
        foreach (var name in (string[])["WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "SDL_VIDEO_DRIVER"])
            SDL_unsetenv_unsafe(name);
    }

    public void Dispose()
    {
        Tool.Signal(server, "TERM");
        server.WaitForExit();
        server.Dispose();
        runtime.Dispose();
    }
}
