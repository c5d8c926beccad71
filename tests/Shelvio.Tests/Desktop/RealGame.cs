using System.Diagnostics;
using System.Text.Json.Nodes;
using Shelvio.Desktop.Files;
using Shelvio.Desktop.Windowing;
using Shelvio.Engine.Storage;

namespace Shelvio.Tests.Desktop;

/// <summary>The real program in a real window, played with a real pointer. Points are pixels from the bottom left.</summary>
public sealed class RealGame : IDisposable
{
    public const int Width = 540;
    public const int Height = 960;

    private const int DragSteps = 12;
    private const string FewFrames = "0.05";
    private const string HoldStill = "0.3";

    private readonly ITestDesktop display;
    private readonly List<string> errorLines = [];
    private Process? process;
    private string window = "";
    private int earlierLogLength;

    /// <summary>Prepares a display and an empty data folder; <see cref="Start"/> starts the program.</summary>
    public RealGame(bool openGl = true, int depth = 24)
        : this(new VirtualDisplay(openGl, depth))
    {
    }

    private RealGame(ITestDesktop display) => this.display = display;

    public TemporaryFolder Data { get; } = new();

    /// <summary>Options the program is started with, besides the data folder and the size.</summary>
    public List<string> Arguments { get; } = [];

    /// <summary>Variables the program is started with, besides the usual ones.</summary>
    public Dictionary<string, string> Environment { get; } = [];

    /// <summary>What the latest start has written to game.log.</summary>
    public string Log => ReadOrNull(GameLog.FileName)?[earlierLogLength..] ?? "";

    /// <summary>What the latest start has printed on standard error so far.</summary>
    public List<string> Errors
    {
        get
        {
            lock (errorLines)
                return [.. errorLines];
        }
    }

    /// <summary>The contents of prefs.json now.</summary>
    public JsonNode Prefs => JsonNode.Parse(ReadOrNull(FilePreferenceStore.FileName) ?? "{}")!;

    /// <summary>Runs the program to its end, with no display.</summary>
    public static Outcome Run(params string[] args) => Tool.Run(Command(args, display: null));

    /// <summary>Runs another build of the program, such as a copy with other content, to its end on this game's display.</summary>
    public Outcome RunOther(string program, params string[] args) => Tool.Run(Command(args, display, program));

    /// <summary>Runs another copy of the program to its end, on this game's display.</summary>
    public Outcome RunAlongside(params string[] args) => Tool.Run(Command(args, display));

    /// <summary>Prepares a game on a Wayland desktop of its own, which it then owns, and where no pointer reaches it.</summary>
    internal static RealGame OnWayland(HeadlessCompositor compositor) => new(compositor);

    /// <summary>Starts the program, again if it has been stopped, and waits for its window.</summary>
    public RealGame Start()
    {
        earlierLogLength += Log.Length;
        process?.Dispose();
        var command = Command(["--data-dir", Data.Path, "--size", $"{Width}x{Height}", .. Arguments], display);
        foreach (var (name, value) in Environment)
            command.Environment[name] = value;
        lock (errorLines)
            errorLines.Clear();
        process = Process.Start(command)!;
        process.ErrorDataReceived += (_, line) =>
        {
            lock (errorLines)
            {
                if (line.Data is not null)
                    errorLines.Add(line.Data);
            }
        };
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
        if (display is VirtualDisplay)
            WaitUntil(() => (window = FindWindow()) != "", "the window");
        else
            WaitForLog("Window ");
        return this;
    }

    /// <summary>One saved record, or null while there is none.</summary>
    public JsonNode? Record(string key) => Prefs[key] is { } text ? JsonNode.Parse(text.GetValue<string>()) : null;

    public void Click(Vector2 point) => Xdotool($"{MoveTo(point)} mousedown 1 sleep {FewFrames} mouseup 1");

    public void Drag(Vector2 from, Vector2 to)
    {
        var path = Enumerable.Range(0, DragSteps + 1).Select(step => MoveTo(Vector2.Lerp(from, to, (float)step / DragSteps)));
        // A hand that carries something to a place holds still there for a moment before it lets go; else it throws.
        Xdotool($"{MoveTo(from)} mousedown 1 {string.Join(' ', path)} sleep {HoldStill} mouseup 1");
    }

    /// <summary>Sets the window's size from outside, as a script or a careless window manager may.</summary>
    public void Resize(int width, int height) => Xdotool($"windowsize {window} {width} {height}");

    public void WaitForLog(string text) => WaitUntil(() => Log.Contains(text), $"\"{text}\" in the log");

    public void WaitUntil(Func<bool> condition, string what)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (process!.WaitForExit(TimeSpan.FromMilliseconds(50)))
                Assert.Fail($"The game ended with {process.ExitCode} before {what}.\n{string.Join('\n', Errors)}\n{Log}");
            if (waited.Elapsed > Tool.Patience)
                Assert.Fail($"Gave up waiting for {what}.\n{Log}");
        }
    }

    /// <summary>Halts the program where it is, so that its files hold still.</summary>
    public void Freeze()
    {
        Tool.Signal(process!, "STOP");
        WaitUntil(() => File.ReadAllText($"/proc/{process!.Id}/status").Contains("(stopped)"), "the halt");
    }

    /// <summary>Sends a signal, such as TERM or KILL, and returns the exit code.</summary>
    public int Stop(string signal = "TERM")
    {
        Tool.Signal(process!, signal);
        Assert.True(process!.WaitForExit(Tool.Patience), $"The game outlived SIG{signal}.\n{Log}");
        return process.ExitCode;
    }

    /// <summary>Takes the display away under the game, and returns how the game ended and what it said.</summary>
    public (int ExitCode, string Errors) LoseDisplay()
    {
        ((VirtualDisplay)display).Kill();
        Assert.True(process!.WaitForExit(Tool.Patience), $"The game outlived its display.\n{Log}");
        process.WaitForExit(); // Until all it printed has been read.
        return (process.ExitCode, string.Join('\n', Errors));
    }

    /// <summary>Sends SIGKILL without the delay of starting a shell for it.</summary>
    public void Kill()
    {
        process!.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        process?.Kill();
        process?.WaitForExit();
        process?.Dispose();
        display.Dispose();
        Data.Dispose();
    }

    private static ProcessStartInfo Command(string[] args, ITestDesktop? display, string? other = null)
    {
        string[] program = ["dotnet", other ?? typeof(GameWindow).Assembly.Location, .. args];

        // Tests run as a background job would hand their ignored SIGINT down to the game.
        var command = OperatingSystem.IsLinux()
            ? Tool.Command("env", ["--default-signal", .. program])
            : Tool.Command(program[0], program[1..]);
        display?.Admit(command);
        command.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        command.Environment["DOTNET_EnableDiagnostics"] = "0"; // As the play script does: killed games leave nothing in /tmp.
        command.Environment["LANG"] = "en_US.UTF-8";
        return command;
    }

    private string FindWindow() =>
        Tool.Run(Tool.Command("xdotool", ["search", "--onlyvisible", "--name", "^Shelvio$"], ((VirtualDisplay)display).Name)).Output.Trim();

    private string MoveTo(Vector2 point) =>
        $"mousemove --window {window} {(int)point.X} {Height - (int)point.Y} sleep {FewFrames}";

    private void Xdotool(string script)
    {
        var outcome = Tool.Run(Tool.Command("xdotool", script.Split(' '), ((VirtualDisplay)display).Name));
        Assert.True(outcome.ExitCode == 0, outcome.Errors);
    }

    private string? ReadOrNull(string name) => File.Exists(Data[name]) ? File.ReadAllText(Data[name]) : null;
}
