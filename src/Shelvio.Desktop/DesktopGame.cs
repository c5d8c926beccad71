using Shelvio.Desktop.Devices;
using Shelvio.Desktop.Files;
using Shelvio.Desktop.Services;
using Shelvio.Desktop.Windowing;
using Shelvio.Engine;
using Shelvio.Engine.Audio;
using Shelvio.Engine.Platform;
using Shelvio.Game.Shell;

namespace Shelvio.Desktop;

/// <summary>The game wired to a window, a data folder and the sound device.</summary>
public sealed class DesktopGame : IDisposable
{
    private readonly ILogSink log;
    private readonly SoundOutput sound;
    private readonly FilePreferenceStore preferences;
    private readonly LocalServices services;

    public DesktopGame(GameWindow window, DataFolder folder, ILogSink log)
    {
        this.log = log;
        var clock = TimeProvider.System;
        var mixer = new Mixer();
        preferences = new FilePreferenceStore(folder.Root, log, clock);
        window.SetIcon(Path.Combine(ContentRoot, "art", "app", "icon.svg"));
        Runtime = new Runtime(new Host
        {
            Clock = clock,
            Screen = window,
            Device = new DesktopDevice(window, log),
            Log = log,
            Preferences = preferences,
            ContentRoot = ContentRoot,
            Mixer = mixer,
            Random = new Random(),
            UsesWorkers = true,
        });
        sound = new SoundOutput(mixer, log);
        Loop = new GameLoop(window, Runtime, log);
        Loop.MinimisedChanged += sound.SetPaused;
        services = LocalServices.Install(Runtime, folder.Root, NotifySend.Find(log));
        Loop.MinimisedTick += services.TickWhileMinimised;
        ShelvioApp.Start();
        LostDisplay.Watch(() =>
        {
            SaveAndQuit("The display has gone; the game was saved and ends.");
            Terminal.Complain("the display has gone; the game was saved");
        });
    }

    public static string ContentRoot { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public Runtime Runtime { get; }

    public GameLoop Loop { get; }

    /// <summary>Null once all is saved; otherwise what was lost, and where the last good copy is.</summary>
    public string? LostChanges => !preferences.HasUnsavedChanges ? null
        : preferences.LastGoodCopy is { } copy ? $"the last changes could not be saved; the last good copy is {copy}"
        : "the last changes could not be saved, and there is no earlier copy";

    /// <summary>Runs until the window is closed or a stop is requested. However it ends, the game gets to save.</summary>
    public void Play(CancellationToken stop)
    {
        try
        {
            Loop.Run(stop);
        }
        finally
        {
            SaveAndQuit("Quit.");
        }
    }

    private void SaveAndQuit(string line)
    {
        Runtime.Quit();
        preferences.RestoreIfLost();
        preferences.Flush(); // The last try for a write that failed earlier; it makes a folder that has gone.
        services.WriteWaiting();
        log.Write(LogLevel.Info, line);
    }

    public void Dispose()
    {
        sound.Dispose();
        Runtime.Dispose();
    }
}
