using System.Diagnostics;

namespace Shelvio.Tests.Desktop;

/// <summary>Runs other programs for the tests that use a real window.</summary>
internal static class Tool
{
    /// <summary>Only there to turn a hang into a failure, so it is generous.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public static ProcessStartInfo Command(string program, IEnumerable<string> args, string? display = null)
    {
        var command = new ProcessStartInfo(program, args) { RedirectStandardOutput = true, RedirectStandardError = true };
        command.Environment.Remove("WAYLAND_DISPLAY");
        command.Environment.Remove("DISPLAY");
        if (display is not null)
            command.Environment["DISPLAY"] = display;
        return command;
    }

    public static Outcome Run(ProcessStartInfo command)
    {
        using var process = Process.Start(command)!;
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        if (!process.WaitForExit(Patience))
        {
            process.Kill();
            Assert.Fail($"{command.FileName} {string.Join(' ', command.ArgumentList)} never ended.");
        }

        return new Outcome(process.ExitCode, output.Result, errors.Result);
    }

    public static void Signal(Process process, string signal) => Run(Command("sh", ["-c", $"kill -{signal} {process.Id}"]));
}

/// <summary>How a program ended, and what it printed.</summary>
public sealed record Outcome(int ExitCode, string Output, string Errors);
