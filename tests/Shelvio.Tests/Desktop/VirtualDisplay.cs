using System.Diagnostics;

namespace Shelvio.Tests.Desktop;

/// <summary>An Xvfb of one's own, so that tests share their pointer neither with each other nor with the user.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    /// <param name="depth">Bits a pixel.</param>
    public VirtualDisplay(bool openGl, int depth = 24)
    {
        var toggle = openGl ? "+extension" : "-extension";

        // With -displayfd the server picks a free number, and prints it once it is ready.
        string[] args = ["-displayfd", "1", "-screen", "0", $"1280x1280x{depth}", "-noreset", toggle, "GLX"];
        server = Process.Start(Tool.Command("Xvfb", args))!;
        var errors = server.StandardError.ReadToEndAsync();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException($"Xvfb failed: {errors.Result}"));
    }

    public string Name { get; }

    /// <summary>Ends the server as a crash would, under whatever is connected to it.</summary>
    public void Kill()
    {
        server.Kill();
        server.WaitForExit();
    }

    public void Dispose()
    {
        Tool.Signal(server, "TERM"); // Unlike a kill, this lets it remove its socket.
        server.WaitForExit();
        server.Dispose();
    }
}
