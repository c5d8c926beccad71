namespace Shelvio.Engine.UI;

/// <summary>A component that takes presses inside its object's rectangle. Points are screen pixels from the bottom left.</summary>
public interface IPointerTarget
{
    void OnPress(Vector2 screenPoint) { }

    void OnDrag(Vector2 screenPoint) { }

    void OnRelease(Vector2 screenPoint) { }

    /// <summary>A scrolling list around the target took the press over; no release follows.</summary>
    void OnPressCancelled() { }
}

/// <summary>A target that also takes the wheel, and drags that begin on the targets inside it.</summary>
public interface IScrollTarget : IPointerTarget
{
    /// <param name="notches">Positive away from the user.</param>
    void OnWheel(float notches);
}

/// <summary>Takes presses and does nothing with them, so that they do not reach what lies below.</summary>
public sealed class PointerBlocker : Component, IPointerTarget;
