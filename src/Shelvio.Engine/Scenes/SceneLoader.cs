namespace Shelvio.Engine.Scenes;

/// <summary>Knows the scenes by name and swaps one for another at the start of a frame.</summary>
public sealed class SceneLoader
{
    private readonly Dictionary<string, Action> builders = [];
    private readonly Queue<SceneLoad> pending = new();
    private string activeScene = "";

    public static string ActiveScene => Current.activeScene;

    private static SceneLoader Current => Runtime.Current.Get<SceneLoader>();

    /// <summary>Names a scene; <paramref name="build"/> creates its objects.</summary>
    public static void Define(string name, Action build) => Current.builders[name] = build;

    /// <summary>Asks for a scene to replace every object that is not kept alive.</summary>
    public static SceneLoad Load(string name)
    {
        var load = new SceneLoad(name, Current.builders[name]);
        Current.pending.Enqueue(load);
        return load;
    }

    internal void LoadPending()
    {
        if (!pending.TryDequeue(out var load))
            return;

        Runtime.Current.Stage.DestroyAll(spareKeptAlive: true);
        Camera.Main.Reset();
        activeScene = load.Name;
        Log.Guard(load.Build);
        load.IsDone = true;
    }
}

/// <summary>A scene that has been asked for.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name, Action build) => (Name, Build) = (name, build);

    public string Name { get; }

    public bool IsDone { get; internal set; }

    internal Action Build { get; }
}
