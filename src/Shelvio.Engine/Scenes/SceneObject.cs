namespace Shelvio.Engine.Scenes;

/// <summary>A named rectangle in the scene's tree that carries components.</summary>
public sealed partial class SceneObject : ISceneElement
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Parent = parent;
        IsAlive = parent?.IsAlive ?? true;
        ActiveInScene = parent?.ActiveInScene ?? true;
        Siblings.Add(this);
    }

    public string Name { get; set; }

    public SceneObject? Parent { get; private set; }

    /// <summary>In drawing order: the last lies on top.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public bool IsAlive { get; private set; }

    /// <summary>The object's own switch, whatever its parents say.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Alive and active, and so is every parent.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>A root that is kept alive survives scene loads, with everything below it.</summary>
    public bool KeptAlive { get; set; }

    SceneObject ISceneElement.Owner => this;

    /// <summary>Kept up to date by <see cref="Add"/>, as components are only ever added, to spare the drawing a search in every frame.</summary>
    internal DrawnParts Drawn { get; private set; }

    private List<SceneObject> Siblings => Parent?.children ?? Runtime.Current.Stage.RootList;

    /// <summary>Attaches a component and runs its created and enabled hooks.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        Drawn = Drawn.With(component);
        if (!IsAlive)
            return component;

        Runtime.Current.Stage.Register(component);
        component.Run(Hook.Created);
        component.FollowOwner();
        return component;
    }

    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Name} carries no {typeof(T).Name}.");

    /// <summary>The nearest match on this object or above it.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every match on this object and below it, active or not.</summary>
    public IEnumerable<T> FindBelow<T>() => components.OfType<T>().Concat(children.SelectMany(child => child.FindBelow<T>()));

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        FollowParent();
    }

    /// <summary>Moves the object under another parent, as its last child; its local values stay as they are.</summary>
    public void SetParent(SceneObject? parent)
    {
        if (!IsAlive || parent == Parent)
            return;
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        if (parent is { IsAlive: false })
            Destroy();
        FollowParent();
    }

    /// <summary>Puts the object above its siblings.</summary>
    public void BringToFront()
    {
        if (Siblings.Remove(this))
            Siblings.Add(this);
    }

    /// <summary>The object and all below it are absent and disabled from now on, and leave the tree at the frame's end.</summary>
    public void Destroy()
    {
        if (!IsAlive)
            return;
        MarkDestroyed();
        Runtime.Current.Stage.AwaitRemoval(this);
        FollowParent();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Detach() => Siblings.Remove(this);

    private void MarkDestroyed()
    {
        IsAlive = false;
        foreach (var child in children)
            child.MarkDestroyed();
    }

    private void FollowParent()
    {
        if (ActiveInScene == (IsAlive && ActiveSelf && (Parent?.ActiveInScene ?? true)))
            return;

        // The whole branch changes before any hook runs, so that no hook sees it half active.
        var affected = new List<Component>();
        Refresh(affected);
        foreach (var component in affected)
            component.FollowOwner();
    }

    private void Refresh(List<Component> affected)
    {
        var active = IsAlive && ActiveSelf && (Parent?.ActiveInScene ?? true);
        if (active == ActiveInScene)
            return;
        ActiveInScene = active;
        affected.AddRange(components);
        foreach (var child in children)
            child.Refresh(affected);
    }
}
