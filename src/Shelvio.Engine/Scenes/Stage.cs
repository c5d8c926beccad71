namespace Shelvio.Engine.Scenes;

/// <summary>Holds every object of the run and calls their components' hooks, in the order they were added.</summary>
public sealed class Stage
{
    private readonly List<Component> components = [];
    private readonly Queue<Component> awaitingFirstFrame = new();
    private readonly Queue<SceneObject> awaitingRemoval = new();

    // For each hook of every frame, only the components that do something in it, in the order they were added.
    private readonly Dictionary<Hook, List<Component>> everyFrame = FrameHooks.All.ToDictionary(hook => hook, _ => new List<Component>());

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Every living component of a kind, active or not. Too slow for every frame.</summary>
    public IEnumerable<T> All<T>() => components.Where(component => component.IsAlive).OfType<T>();

    internal void Register(Component component)
    {
        components.Add(component);
        foreach (var hook in FrameHooks.Of(component.GetType()))
            everyFrame[hook].Add(component);
    }

    internal void AwaitFirstFrame(Component component) => awaitingFirstFrame.Enqueue(component);

    internal void AwaitRemoval(SceneObject sceneObject) => awaitingRemoval.Enqueue(sceneObject);

    internal void RunFirstFrames()
    {
        while (awaitingFirstFrame.TryDequeue(out var component))
        {
            if (component.HadFirstFrame || !component.IsVisible)
                continue;
            component.HadFirstFrame = true;
            component.Run(Hook.FirstFrame);
        }
    }

    internal void RunFrame() => Announce(Hook.Frame, everyFrame[Hook.Frame]);

    internal void RunAnimations() => Announce(Hook.Animate, everyFrame[Hook.Animate]);

    internal void RunLateFrame() => Announce(Hook.LateFrame, everyFrame[Hook.LateFrame]);

    internal void Announce(Hook hook) => Announce(hook, components);

    // The count is read afresh in each turn, as a hook may add components; those wait for their first frame all the same.
    private static void Announce(Hook hook, List<Component> listeners)
    {
        for (var i = 0; i < listeners.Count; i++)
        {
            if (listeners[i] is { IsVisible: true, HadFirstFrame: true } component)
                component.Run(hook);
        }
    }

    internal void RemoveDestroyed()
    {
        while (awaitingRemoval.Count > 0)
        {
            while (awaitingRemoval.TryDequeue(out var sceneObject))
                sceneObject.Detach();

            var destroyed = components.FindAll(static component => !component.IsAlive);
            components.RemoveAll(static component => !component.IsAlive);
            foreach (var listeners in everyFrame.Values)
                listeners.RemoveAll(static component => !component.IsAlive);
            foreach (var component in destroyed)
                component.Run(Hook.Destroyed);
        }
    }

    internal void DestroyAll(bool spareKeptAlive)
    {
        foreach (var root in RootList.ToArray())
        {
            if (!(spareKeptAlive && root.KeptAlive))
                root.Destroy();
        }
        RemoveDestroyed();
    }
}
