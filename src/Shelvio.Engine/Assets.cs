using System.Collections.Concurrent;

namespace Shelvio.Engine;

/// <summary>The pictures and rigs of the content folder, each loaded once a run.</summary>
public sealed class Assets
{
    private const string RigFolder = "rigs/";

    // Set on a thread that reads ahead for a run, which is not that thread's current one.
    [ThreadStatic]
    private static Assets? lent;

    private readonly string root = Runtime.Current.Host.ContentRoot;
    private readonly string artFolder;
    private readonly ConcurrentDictionary<string, Sprite?> sprites = [];
    private readonly ConcurrentDictionary<string, Rig> rigs = [];

    public Assets() => artFolder = Path.Combine(root, "art");

    private static Assets Loaded => lent ?? Runtime.Current.Get<Assets>();

    /// <summary>Where a file of the content folder lies, such as "data/recipes.json".</summary>
    public static string PathOf(string file) => Path.Combine(lent?.root ?? Runtime.Current.Host.ContentRoot, file);

    /// <summary>
    /// Runs <paramref name="read"/> on a thread of its own, where the methods here serve the current run. It may touch
    /// nothing else of the run: the run's other state belongs to the game's thread.
    /// </summary>
    public static Task<T> ReadAhead<T>(Func<T> read)
    {
        var assets = Loaded;
        return Task.Factory.StartNew(
            () =>
            {
                lent = assets;
                return read();
            },
            CancellationToken.None,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default);
    }

    /// <summary>The picture of a name such as "ui/panel", which must exist.</summary>
    public static Sprite Sprite(string name) =>
        FindSprite(name) ?? throw new FileNotFoundException($"There is no picture {name}.");

    public static Sprite? FindSprite(string name) => Loaded.LoadSprite(name);

    /// <summary>The rig of a name such as "pot", which must exist.</summary>
    public static Rig Rig(string name) => Loaded.LoadRig(name);

    /// <summary>For each picture and rig, its name and a job that parses it. Any thread may run these.</summary>
    public static IEnumerable<(string Name, Action Parse)> ParsingJobs()
    {
        var assets = Loaded;
        return
            from path in Directory.EnumerateFiles(assets.artFolder, "*.svg", SearchOption.AllDirectories)
            let name = Path.ChangeExtension(Path.GetRelativePath(assets.artFolder, path), null).Replace('\\', '/')
            select (name, new Action(() => assets.Parse(name)));
    }

    private static Sprite? ReadSprite(string name, string path) => File.Exists(path) ? Graphics.Sprite.Load(name, path) : null;

    private Sprite? LoadSprite(string name) =>
        sprites.GetOrAdd(name, static (name, folder) => ReadSprite(name, $"{folder}/{name}.svg"), artFolder);

    private Rig LoadRig(string name) =>
        rigs.GetOrAdd(name, static (name, folder) => RigReader.Read(name, $"{folder}/{RigFolder}{name}"), artFolder);

    private void Parse(string name)
    {
        if (name.StartsWith(RigFolder, StringComparison.Ordinal))
            LoadRig(name[RigFolder.Length..]).Prepare();
        else
            _ = LoadSprite(name)?.Picture;
    }
}
