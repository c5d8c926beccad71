namespace Shelvio.Game.UI;

/// <summary>Fades a group out for as long as its object is held down.</summary>
public sealed class PointerDownFade : Component, IPointerTarget
{
    private const float FadeSeconds = 0.5f;

    public required GroupFade canvasGroup;

    void IPointerTarget.OnPress(Vector2 screenPoint) => FadeTo(0);

    void IPointerTarget.OnRelease(Vector2 screenPoint) => FadeTo(1);

    void IPointerTarget.OnPressCancelled() => FadeTo(1);

    protected override void OnEnabled() => canvasGroup.Alpha = 1;

    private void FadeTo(float alpha) => canvasGroup.TweenAlpha(alpha, FadeSeconds).InRealTime();
}
