
namespace Shelvio.Desktop.Files;

/// <summary>The folder of the saved game and the logs, held by one running game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = "game.lock";
    private const int LockedOnLinux = 11;
    private const int LockedOnMac = 35;
    private const int LockedOnWindows = unchecked((int)0x80070020);

    private readonly IDisposable? heldLock;

    private DataFolder(string root) => (Root, heldLock) = (root, Lock(root));

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Shelvio");

    public string Root { get; }

    /// <exception cref="StartupException">The folder cannot be made, or another running game holds it.</exception>
    public static DataFolder Claim(string path)
    {
        try
        {
            return new DataFolder(Directory.CreateDirectory(path).FullName);
        }
        catch (Exception error) when (FileErrors.Covers(error))
        {
            throw new StartupException($"cannot make the data folder {path}: {error.Message}");
        }
    }

    public string PathOf(string name) => Path.Combine(Root, name);

    public void Dispose() => heldLock?.Dispose();

    // The system releases the lock when the process ends in any way, so a crash leaves nothing stale.
    private static IDisposable? Lock(string root)
    {
        // A lock file cannot be made in a read-only folder, and a second game would then go unnoticed.
        if (!OperatingSystem.IsWindows())
            return FolderLock.Take(root);

        try
        {
            return new FileStream(Path.Combine(root, LockName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (error.HResult is LockedOnLinux or LockedOnMac or LockedOnWindows)
        {
            throw new StartupException($"the game is already running with the data folder {root}");
        }
        catch (Exception error) when (FileErrors.Covers(error))
        {
            return null; // A read-only or full folder is no reason not to play; the first failed save reports it.
        }
    }
}
