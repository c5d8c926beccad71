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
        {
            switch (next.Kind)
            {
                case Kind.Press:
                    EndPress(next.Point);
                    BeginPress(next.Point);
                    break;
                case Kind.Move:
                    Drag(next.Point);
                    break;
                case Kind.Release:
                    EndPress(next.Point);
                    break;
                case Kind.Wheel when TargetAt(next.Point)?.FindAbove<IScrollTarget>() is { } scroller:
                    Log.Guard(next.Notches, scroller.OnWheel);
                    break;
            }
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

    private void BeginPress(Vector2 point)
    {
        var target = TargetAt(point);
        pressPoint = point;
        scrollerAround = target?.Parent?.FindAbove<IScrollTarget>();
        holders.AddRange(target?.Components.Where(component => component.Enabled).OfType<IPointerTarget>() ?? []);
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
