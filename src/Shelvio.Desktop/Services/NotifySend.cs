using System.ComponentModel;
using System.Diagnostics;
using Shelvio.Engine;
using Shelvio.Engine.Platform;

namespace Shelvio.Desktop.Services;

/// <summary>The notifier of Linux desktops. It is run off the game's thread.</summary>
public sealed class NotifySend(string program, ILogSink log) : INotifier
{
    private const string AppName = "--app-name=Shelvio";

    private Task<string?>? shownId;

    public static NotifySend? Find(ILogSink log) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
        .Where(Path.IsPathFullyQualified)
        .Select(folder => Path.Combine(folder, "notify-send"))
        .FirstOrDefault(File.Exists) is { } program
            ? new NotifySend(program, log)
            : null;

    public void Show(Notification notification)
    {
        var icon = Assets.PathOf($"art/app/{notification.LargeIcon}.svg");
        string[] arguments = [AppName, $"--icon={icon}", "--", notification.Title, notification.Text];
        shownId = Task.Run(async () =>
        {
            // Older versions refuse to print the id; what they show cannot be withdrawn.
            var id = await Run(["--print-id", .. arguments]) ?? await Run(arguments);
            if (id is null)
                log.Write(LogLevel.Warning, $"{program} could not show the reminder.");
            return id;
        });
    }

    public void Withdraw()
    {
        if (shownId is not { } shown)
            return;
        shownId = null;
        Task.Run(async () =>
        {
            // There is no command to close one, so it is replaced by one that expires at once.
            if (await shown is { Length: > 0 } id)
                await Run([AppName, $"--replace-id={id}", "--expire-time=1", "--transient", "Shelvio"]);
        });
    }

    /// <summary>What the program printed, or null when it failed.</summary>
    private async Task<string?> Run(string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
            var printed = await process.StandardOutput.ReadToEndAsync();
            await process.WaitForExitAsync();
            return process.ExitCode == 0 ? printed.Trim() : null;
        }
        catch (Win32Exception)
        {
            return null;
        }
    }
}
