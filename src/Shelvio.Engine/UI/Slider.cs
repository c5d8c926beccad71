namespace Shelvio.Engine.UI;

/// <summary>A value from 0 to 1, set by pressing or dragging along the track.</summary>
public sealed class Slider : Component, IPointerTarget
{
    /// <summary>Raised when the player moves the slider, not when code sets <see cref="Value"/>.</summary>
    public event Action<float>? Changed;

    public required Image Fill { get; init; }

    /// <summary>Travels from the left edge of its parent, the track, to the right edge.</summary>
    public required SceneObject Knob { get; init; }

    public float Value
    {
        get;
        set
        {
            field = Floats.Clamp01(value);
            Fill.FillAmount = field;
            Knob.AnchorMin = Knob.AnchorMax = new Vector2(field, 0.5f);
        }
    }

    void IPointerTarget.OnPress(Vector2 screenPoint) => MoveTo(screenPoint);

    void IPointerTarget.OnDrag(Vector2 screenPoint) => MoveTo(screenPoint);

    private void MoveTo(Vector2 screenPoint)
    {
        if (Knob.Parent is not { } track || !track.TryToLocal(Camera.Main.ScreenToWorld(screenPoint), out var local))
            return;

        var before = Value;
        Value = (local.X - track.Rect.X) / track.Rect.Width;
        if (Value != before)
            Changed?.Invoke(Value);
    }
}
