namespace Shelvio.Engine.UI;

/// <summary>Clicks when a press on it is released over it. It sinks while pressed and pales while it cannot be used.</summary>
public sealed class Button : Component, IPointerTarget, IDrawEffect
{
    private const float PressedScale = 0.94f;
    private static readonly Color PressedTint = new(0.93f, 0.9f, 0.88f);

    private Action? bound;
    private bool pressed;

    public bool Interactable { get; set; } = true;

    /// <summary>The button's background, for those who restyle it.</summary>
    public Image? Image { get; init; }

    /// <summary>A handler that belongs to the layout: it runs first, and <see cref="ClearBindings"/> leaves it.</summary>
    public Action? AuthoredClick { get; init; }

    /// <summary>Off for a button that is inert because it is the chosen one, such as an open tab.</summary>
    public bool PalesWhenInert { get; init; } = true;

    public void Bind(Action handler) => bound += handler;

    public bool IsBound(Action handler) => bound?.GetInvocationList().Contains(handler) ?? false;

    public void ClearBindings() => bound = null;

    void IPointerTarget.OnPress(Vector2 screenPoint) => pressed = Interactable;

    void IPointerTarget.OnPressCancelled() => pressed = false;

    void IPointerTarget.OnRelease(Vector2 screenPoint)
    {
        var clicked = pressed && Interactable && Pointer.TargetAt(screenPoint) == Owner;
        pressed = false;
        if (!clicked)
            return;
        foreach (var handler in Delegate.EnumerateInvocationList(AuthoredClick + bound))
            Log.Guard(handler);
    }

    void IDrawEffect.Apply(ref DrawState state)
    {
        state.Muted |= !Interactable && PalesWhenInert;
        if (!pressed)
            return;
        state.Matrix = Matrix3x2.CreateScale(PressedScale, Owner.Rect.Center) * state.Matrix;
        state.Tint *= PressedTint;
    }

    protected override void OnDisabled() => pressed = false;
}
