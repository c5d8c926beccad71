namespace Shelvio.Engine.UI;

/// <summary>A vertical list in which only the rows in view exist. It scrolls by drag and wheel, on real time.</summary>
public sealed class RecyclingList : Component, IScrollTarget
{
    private const float Friction = 4;
    private const float RestingSpeed = 8;
    private const float WheelDistance = 170;
    private const float SpeedSmoothing = 20;

    private readonly Dictionary<int, ListRow> shown = [];
    private readonly Queue<ListRow> spare = new();
    private readonly List<float> rowTops = [];
    private float contentLength;
    private float speed;
    private float? grabbedAt;
    private float offsetLastFrame;

    public float Spacing { get; init; }

    /// <summary>Room above the first row and below the last.</summary>
    public float Padding { get; init; }

    /// <summary>Optional: slides down its parent as the list scrolls, and hides while everything fits.</summary>
    public SceneObject? Thumb { get; init; }

    /// <summary>Setting it reloads the list.</summary>
    public IListSource? Source
    {
        get;
        set
        {
            field = value;
            Reload();
        }
    }

    /// <summary>How far the list is scrolled from its start.</summary>
    public float Offset
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, MaxOffset);
            ShowRowsInView();
        }
    }

    public float MaxOffset => MathF.Max(0, contentLength - Owner.Size.Y);

    /// <summary>Asks the source afresh for every row, and goes back to the start.</summary>
    public void Reload()
    {
        foreach (var row in shown.Keys.Order().ToArray())
            Recycle(row);

        rowTops.Clear();
        var top = Padding;
        for (var row = 0; row < Source?.RowCount; row++)
        {
            rowTops.Add(top);
            top += Source.RowSize(row) + Spacing;
        }
        contentLength = top - Spacing + Padding;
        (speed, grabbedAt, Offset) = (0, null, 0);
    }

    /// <summary>Scrolls at once so that the row's top lies a fraction of the view below the view's top.</summary>
    public void JumpTo(int row, float viewFraction)
    {
        if (row < rowTops.Count)
            (speed, Offset) = (0, rowTops[row] - Spacing - viewFraction * Owner.Size.Y);
    }

    /// <summary>A recycled row view, or a new one that the template builds under the given parent.</summary>
    public T TakeRow<T>(Func<SceneObject, T> template)
        where T : ListRow
    {
        var view = spare.TryDequeue(out var recycled) ? (T)recycled : template(Owner);
        view.SetVisible(true);
        return view;
    }

    void IPointerTarget.OnPress(Vector2 screenPoint) => (speed, grabbedAt) = (0, LocalY(screenPoint));

    void IPointerTarget.OnDrag(Vector2 screenPoint)
    {
        if (grabbedAt is not { } before)
            return;
        grabbedAt = LocalY(screenPoint);
        Offset += grabbedAt.Value - before;
    }

    void IPointerTarget.OnRelease(Vector2 screenPoint) => grabbedAt = null;

    // A glide covers its starting speed divided by the friction.
    void IScrollTarget.OnWheel(float notches) => speed -= notches * WheelDistance * Friction;

    protected override void OnCreated() => Owner.Add(new ClipArea());

    protected override void OnDisabled() => (speed, grabbedAt) = (0, null);

    protected override void OnFrame()
    {
        var delta = GameTime.RealDeltaTime;
        if (grabbedAt is not null && delta > 0)
        {
            speed = float.Lerp(speed, (Offset - offsetLastFrame) / delta, Floats.Clamp01(delta * SpeedSmoothing));
        }
        else if (speed != 0)
        {
            var slowed = speed * MathF.Exp(-Friction * delta);
            Offset += (speed - slowed) / Friction;
            speed = MathF.Abs(slowed) < RestingSpeed || Offset == 0 || Offset == MaxOffset ? 0 : slowed;
        }
        offsetLastFrame = Offset;
    }

    private float LocalY(Vector2 screenPoint) => Owner.TryToLocal(Camera.Main.ScreenToWorld(screenPoint), out var local) ? local.Y : 0;

    private void ShowRowsInView()
    {
        if (Source is null)
            return;

        for (var row = 0; row < rowTops.Count; row++)
        {
            if (shown.ContainsKey(row) && !IsInView(row, Source))
                Recycle(row);
        }
        for (var row = 0; row < rowTops.Count; row++)
        {
            if (!IsInView(row, Source))
                continue;
            if (!shown.TryGetValue(row, out var view))
                shown[row] = view = Source.RowView(this, row);

            var top = Offset - rowTops[row];
            (view.Owner.AnchorMin, view.Owner.AnchorMax) = (Vector2.UnitY, Vector2.One);
            view.Owner.SetOffsets(new Vector2(0, top - Source.RowSize(row)), new Vector2(0, top));
        }
        PlaceThumb();
    }

    private bool IsInView(int row, IListSource source) =>
        rowTops[row] < Offset + Owner.Size.Y && rowTops[row] + source.RowSize(row) > Offset;

    private void Recycle(int row)
    {
        if (!shown.Remove(row, out var view))
            return;
        view.SetVisible(false);
        spare.Enqueue(view);
    }

    private void PlaceThumb()
    {
        Thumb?.SetActive(MaxOffset > 0);
        if (Thumb is { ActiveSelf: true })
            Thumb.AnchorMin = Thumb.AnchorMax = Thumb.Pivot = new Vector2(0.5f, 1 - Offset / MaxOffset);
    }
}
