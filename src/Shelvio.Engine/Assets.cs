namespace Shelvio.Engine;

/// <summary>The pictures and rigs of the content folder, each loaded once a run.</summary>
public sealed class Assets : IDisposable
{
    private readonly Dictionary<string, Sprite?> sprites = [];
    private readonly Dictionary<string, Rig> rigs = [];

    private static Assets Loaded => Runtime.Current.Get<Assets>();

    /// <summary>Where a file of the content folder lies, such as "data/recipes.json".</summary>
    public static string PathOf(string file) => Path.Combine(Runtime.Current.Host.ContentRoot, file);

    /// <summary>The picture of a name such as "ui/panel", which must exist.</summary>
    public static Sprite Sprite(string name) => FindSprite(name) ?? throw new FileNotFoundException($"There is no picture {name}.");

    public static Sprite? FindSprite(string name)
    {
        if (Loaded.sprites.TryGetValue(name, out var sprite))
            return sprite;
        var path = PathOf($"art/{name}.svg");
        return Loaded.sprites[name] = File.Exists(path) ? Graphics.Sprite.Load(name, path) : null;
    }

    /// <summary>The rig of a name such as "pot", which must exist.</summary>
    public static Rig Rig(string name)
    {
        if (!Loaded.rigs.TryGetValue(name, out var rig))
            Loaded.rigs[name] = rig = RigReader.Read(name, PathOf($"art/rigs/{name}"));
        return rig;
    }

    public void Dispose()
    {
        foreach (var sprite in sprites.Values)
            sprite?.Dispose();
        foreach (var rig in rigs.Values)
            rig.Dispose();
    }
}
