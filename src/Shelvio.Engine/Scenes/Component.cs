using System.Collections;

namespace Shelvio.Engine.Scenes;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>.</summary>
public abstract class Component : ISceneElement
{
    private SceneObject? owner;
    private List<Routine>? routines;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"{GetType().Name} is not on an object yet.");

    public bool IsAlive => owner is { IsAlive: true };

    /// <summary>Switches this component alone; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            FollowOwner();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsVisible { get; private set; }

    internal bool HadFirstFrame { get; set; }

    /// <summary>Activates or deactivates the object that carries this component.</summary>
    public void SetVisible(bool visible) => Owner.SetActive(visible);

    /// <summary>Runs the first step now. Returns null when that step was also the last.</summary>
    public Routine? StartRoutine(IEnumerator steps)
    {
        if (!Owner.ActiveInScene)
        {
            if (IsAlive)
                Log.Error($"{Owner.Name} is inactive and cannot start a routine.");
            return null;
        }

        var routine = new Routine(steps);
        routines ??= [];
        routines.RemoveAll(static earlier => !earlier.IsRunning);
        routines.Add(routine);
        routine.Step();
        return routine.IsRunning ? routine : null;
    }

    public void StopAllRoutines()
    {
        routines?.ForEach(static routine => routine.Stop());
        routines?.Clear();
    }

    internal void AttachTo(SceneObject sceneObject) => owner = sceneObject;

    internal void FollowOwner()
    {
        var active = owner is { ActiveInScene: true };
        if (!active)
            StopAllRoutines();
        if (IsVisible == (active && Enabled))
            return;

        IsVisible = !IsVisible;
        if (IsVisible && !HadFirstFrame)
            Runtime.Current.Stage.AwaitFirstFrame(this);
        Run(IsVisible ? Hook.Enabled : Hook.Disabled);
    }

    internal void Run(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Created: OnCreated(); break;
                case Hook.Enabled: OnEnabled(); break;
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.Animate: OnAnimate(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Disabled: OnDisabled(); break;
                case Hook.Destroyed: OnDestroyed(); break;
                case Hook.Suspended: OnSuspended(); break;
                case Hook.Resumed: OnResumed(); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Runs inside <see cref="SceneObject.Add"/>, whether the object is active or not.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Runs inside the call that makes the component visible.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Runs once, while visible: never inside the activating call, always before the frame is drawn.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    /// <summary>Runs every frame after updates, routines and tweens.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Runs inside the call that deactivates, disables or destroys.</summary>
    protected virtual void OnDisabled() { }

    /// <summary>Runs at the end of the frame in which the object was destroyed.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>The application went to the background.</summary>
    protected virtual void OnSuspended() { }

    protected virtual void OnResumed() { }

    /// <summary>The application is closing; no frame follows.</summary>
    protected virtual void OnQuit() { }

    private protected virtual void OnAnimate() { }
}
