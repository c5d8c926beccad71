using System.Diagnostics;

namespace Shelvio.Tests.Desktop;

/// <summary>An Xvfb of one's own, so that tests share their pointer neither with each other nor with the user.</summary>
internal sealed class VirtualDisplay : ITestDesktop
{
    private readonly Process server;

    public VirtualDisplay(bool openGl)
    {
        var toggle = openGl ? "+extension" : "-extension";

        // With -displayfd the server picks a free number, and prints it once it is ready.
        string[] args = ["-displayfd", "1", "-screen", "0", "1280x1280x24", "-noreset", toggle, "GLX"];
        server = Process.Start(Tool.Command("Xvfb", args))!;
        var errors = server.StandardError.ReadToEndAsync();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException($"Xvfb failed: {errors.Result}"));
    }

    public string Name { get; }

    public void Admit(ProcessStartInfo command) => command.Environment["DISPLAY"] = Name;

    public void Dispose()
    {
        Tool.Signal(server, "TERM"); // Unlike a kill, this lets it remove its socket.
        server.WaitForExit();
        server.Dispose();
    }
}
