namespace Shelvio.Engine.UI;

/// <summary>
/// The mouse or finger, in pixels from the bottom left. Events wait for the next frame;
/// the topmost target takes a press and keeps its drag and release whatever opens meanwhile.
/// </summary>
public sealed class Pointer
{
    private const float ScrollThreshold = 10;

    private readonly Queue<(Kind Kind, Vector2 Point, float Notches)> events = new();
    private readonly List<IPointerTarget> holders = [];
    private IScrollTarget? scrollerAround;
    private Vector2 pressPoint;

    private enum Kind
    {
        Press,
        Move,
        Release,
        Wheel,
    }

    /// <summary>The object that a press at this point would go to.</summary>
    public static SceneObject? TargetAt(Vector2 screenPoint)
    {
        var point = Camera.Main.ScreenToWorld(screenPoint);
        for (var i = Canvas.Roots.Count - 1; i >= 0; i--)
        {
            if (TopmostIn(Canvas.Roots[i].Owner, point) is { } target)
                return target;
        }
        return null;
    }

    public void Press(Vector2 point) => events.Enqueue((Kind.Press, point, 0));

    public void Move(Vector2 point) => events.Enqueue((Kind.Move, point, 0));

    public void Release(Vector2 point) => events.Enqueue((Kind.Release, point, 0));

    public void Wheel(Vector2 point, float notches) => events.Enqueue((Kind.Wheel, point, notches));

    internal void Dispatch()
    {
        while (events.TryDequeue(out var next))
            Deliver(next);
    }

    /// <summary>
    /// The object that the next press goes to, when telling it first changes nothing but the look of plain buttons: no press
    /// is held, only moves come before it, which then go nowhere, and it lands on buttons alone. Null otherwise.
    /// </summary>
    internal SceneObject? PressOnButtons()
    {
        if (holders.Count > 0)
            return null;
        foreach (var (kind, point, _) in events)
        {
            if (kind == Kind.Move)
                continue;
            return kind == Kind.Press && TargetAt(point) is { } target && TakesPressesAsButtonsAlone(target) ? target : null;
        }
        return null;
    }

    /// <summary>Tells the events that wait up to the next press, and that press to the target it goes to.</summary>
    internal void DispatchThroughPress(SceneObject target)
    {
        while (events.TryDequeue(out var next))
        {
            if (next.Kind == Kind.Press)
            {
                EndPress(next.Point);
                BeginPress(next.Point, target);
                return;
            }
            Deliver(next);
        }
    }

    private static bool TakesPressesAsButtonsAlone(SceneObject target)
    {
        var any = false;
        for (var i = 0; i < target.Components.Count; i++)
        {
            var component = target.Components[i];
            if (component is not IPointerTarget || !component.Enabled)
                continue;
            if (component is not Button)
                return false;
            any = true;
        }
        return any;
    }

    private void Deliver((Kind Kind, Vector2 Point, float Notches) happening)
    {
        switch (happening.Kind)
        {
            case Kind.Press:
                EndPress(happening.Point);
                BeginPress(happening.Point, TargetAt(happening.Point));
                break;
            case Kind.Move:
                Drag(happening.Point);
                break;
            case Kind.Release:
                EndPress(happening.Point);
                break;
            case Kind.Wheel when TargetAt(happening.Point)?.FindAbove<IScrollTarget>() is { } scroller:
                Log.Guard(happening.Notches, scroller.OnWheel);
                break;
        }
    }

    private static SceneObject? TopmostIn(SceneObject node, Vector2 point)
    {
        if (!node.ActiveInScene || node.Find<Canvas>() is { Enabled: false })
            return null;
        if (node.Find<ClipArea>() is { Enabled: true } && !node.Contains(point))
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (TopmostIn(node.Children[i], point) is { } target)
                return target;
        }
        return node.Find<IPointerTarget>() is Component { Enabled: true } && node.Contains(point) ? node : null;
    }

    private void BeginPress(Vector2 point, SceneObject? target)
    {
        pressPoint = point;
        scrollerAround = target?.Parent?.FindAbove<IScrollTarget>();
        var components = target?.Components ?? [];
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IPointerTarget holder and Component { Enabled: true })
                holders.Add(holder);
        }
        Tell(point, static (holder, at) => holder.OnPress(at));
    }

    private void Drag(Vector2 point)
    {
        if (scrollerAround is not null && Vector2.Distance(point, pressPoint) > ScrollThreshold * Runtime.Current.Host.Screen.Density)
        {
            Tell(point, static (holder, _) => holder.OnPressCancelled());
            holders.Clear();
            holders.Add(scrollerAround);
            scrollerAround = null;
            Tell(pressPoint, static (holder, at) => holder.OnPress(at));
        }
        Tell(point, static (holder, at) => holder.OnDrag(at));
    }

    private void EndPress(Vector2 point)
    {
        Tell(point, static (holder, at) => holder.OnRelease(at));
        holders.Clear();
        scrollerAround = null;
    }

    private void Tell(Vector2 point, Action<IPointerTarget, Vector2> message)
    {
        foreach (var holder in holders)
        {
            if (holder is Component { IsAlive: true })
                Log.Guard((holder, point, message), static call => call.message(call.holder, call.point));
        }
    }
}
