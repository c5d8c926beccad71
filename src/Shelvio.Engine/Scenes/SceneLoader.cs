namespace Shelvio.Engine.Scenes;

/// <summary>Knows the scenes by name and swaps one for another at the start of a frame.</summary>
public sealed class SceneLoader
{
    private readonly Dictionary<string, (Action Build, Func<bool>? IsReady)> builders = [];
    private readonly Queue<SceneLoad> pending = new();
    private string activeScene = "";

    public static string ActiveScene => Current.activeScene;

    private static SceneLoader Current => Runtime.Current.Get<SceneLoader>();

    /// <summary>
    /// Names a scene; <paramref name="build"/> creates its objects. A scene that needs something still on its way says
    /// when it has come through <paramref name="isReady"/>: until then its load stays pending, asked again each frame,
    /// and so do the loads asked for after it. What <paramref name="isReady"/> throws ends the step, outside every guard.
    /// </summary>
    public static void Define(string name, Action build, Func<bool>? isReady = null) =>
        Current.builders[name] = (build, isReady);

    /// <summary>Asks for a scene to replace every object that is not kept alive.</summary>
    public static SceneLoad Load(string name)
    {
        var (build, isReady) = Current.builders[name];
        var load = new SceneLoad(name, build, isReady);
        Current.pending.Enqueue(load);
        return load;
    }

    internal bool HasPending => pending.Count > 0;

    internal void LoadPending()
    {
        if (!pending.TryPeek(out var load) || load.IsReady?.Invoke() == false)
            return;

        pending.Dequeue();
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
    internal SceneLoad(string name, Action build, Func<bool>? isReady) => (Name, Build, IsReady) = (name, build, isReady);

    public string Name { get; }

    public bool IsDone { get; internal set; }

    internal Action Build { get; }

    internal Func<bool>? IsReady { get; }
}
