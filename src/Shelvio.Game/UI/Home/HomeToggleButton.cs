/*
 * Passes a click on to the home screen, which answers by calling SetActive on its tabs, so a tab
 * never switches itself.
 */
namespace Shelvio.Game.UI;

/// <summary>A tab of the home screen. Chosen, its highlight grows, its icon rises and its name fades in.</summary>
public sealed class HomeToggleButton : Component
{
    private const float SwitchSeconds = 0.2f;

    public required Button btn;
    public required SceneObject btnOn;
    public required float btnOnActiveRectY;
    public required Image icon;
    public required Label txtName;
    public required float onAnchorPosY;
    public required float offAnchorPosY;

    private float btnOnBaseRectY;

    public void OnClick()
    {
        AudioManager.Instance.PlaySfx(ESfx.ButtonSfx);
        UIManager.Instance.uIHome?.OnClickHomeButton(this);
    }

    public void SetActive(bool isOn)
    {
        // The chosen tab takes no presses, so it can't be chosen twice in a row.
        btn.Interactable = !isOn;
        btnOn.SetActive(isOn);
        // A quick second switch would otherwise leave two tweens pulling the same name or icon in
        // different directions.
        txtName.KillTweens();
        icon.Owner.KillTweens();
        txtName.TweenAlpha(isOn ? 1 : 0, SwitchSeconds);
        icon.Owner.TweenAnchoredY(isOn ? onAnchorPosY : offAnchorPosY, SwitchSeconds);
        btnOn.TweenSize(btnOn.Size with { Y = isOn ? btnOnActiveRectY : btnOnBaseRectY }, SwitchSeconds)
            .OnComplete(() => btnOn.SetActive(isOn));
    }

    protected override void OnFirstFrame()
    {
        // The height as laid out, which an unchosen tab shrinks back to; it must be read before a
        // switch changes it.
        btnOnBaseRectY = btnOn.Size.Y;
        btn.Bind(OnClick);
    }
}
