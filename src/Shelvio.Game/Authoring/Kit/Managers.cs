namespace Shelvio.Game.Authoring;

/// <summary>Makes the objects that last the whole run. Each manager has its own, which a duplicate takes with it.</summary>
public static class Managers
{
    public static SceneObject Root(string name) => new SceneObject(name).Add(new DontDestroyOnLoad()).Owner;

    public static T Add<T>(T manager)
        where T : Component => Root(typeof(T).Name).Add(manager);
}
