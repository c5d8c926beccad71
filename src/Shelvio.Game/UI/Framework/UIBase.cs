namespace Shelvio.Game.UI;

/// <summary>The base of every popup: it pauses the kitchen, and opens and closes with a scale and a fade on real time.</summary>
public class UIBase : Component
{
    private const float ShowSeconds = 0.3f;
    private const float HideSeconds = 0.2f;
    private const float RoomAroundPanel = 1.2f;

    public bool allowBackKey;

    /// <summary>The animated panel. Without one the popup opens and closes at once.</summary>
    public GroupFade? animatorUI;

    public Button? buttonClose;

    /// <summary>Swallows presses while the popup is opening.</summary>
    public SceneObject? blockPanel;

    /// <summary>Controls for testers only.</summary>
    public SceneObject? hackObj;

    protected bool canAction => GameManager.Instance.GameState != EGameState.Loading;

    public virtual void Show()
    {
        DebugCustom.Log("Show popup", Owner.Name);
        hackObj?.SetActive(GameManager.Instance.IsTester);
        blockPanel?.SetActive(true);
        SetVisible(true);
        GameplayManager.IfPresent?.SetState(EGamePlayState.Pause);

        var manager = UIManager.IfPresent;
        if (manager?.lstOpenningUI.Contains(this) == false)
            manager.lstOpenningUI.Add(this);
        if (buttonClose?.IsBound(OnClickClose) == false)
            buttonClose.Bind(OnClickClose);

        Owner.BringToFront();
        manager?.uIGameplay?.tutHand.SetActive(false);
        Helper.PlayHaptic(EHapticStyle.Light);
        AnimationShow();
    }

    public virtual void Hide() => AnimationHide();

    public virtual void AfterHideAnim()
    {
        SetVisible(false);
        UIManager.IfPresent?.Close(this);
    }

    protected virtual void AfterShowAnim()
    {
        blockPanel?.SetActive(false);
        buttonClose?.Interactable = true;
    }

    protected void AnimationShow()
    {
        if (animatorUI is null)
        {
            AfterShowAnim();
            return;
        }

        var scale = GetAnimatorFitScale(animatorUI.Owner);
        animatorUI.Owner.LocalScale = Vector2.Zero;
        animatorUI.Alpha = 0;
        Animate(animatorUI, scale, Ease.OutBack, alpha: 1, ShowSeconds, AfterShowAnim);
    }

    protected override void OnDisabled()
    {
        StopAllRoutines();
        buttonClose?.ClearBindings();
    }

    private static void Animate(GroupFade panel, float scale, Ease ease, float alpha, float seconds, Action done)
    {
        panel.Owner.KillTweens();
        panel.KillTweens();
        panel.Owner.TweenScale(scale, seconds).WithEase(ease).InRealTime();
        panel.TweenAlpha(alpha, seconds).InRealTime().OnComplete(done);
    }

    /// <summary>Shrinks a tall panel until it fits the safe area with a fifth to spare.</summary>
    private static float GetAnimatorFitScale(SceneObject panel)
    {
        if (UIManager.IfPresent?.uISafeZone?.Owner is not { } safeZone)
            return 1;

        Canvas.ForceLayout();
        var height = panel.Size.Y;
        if (panel.Parent is not null && Matrix3x2.Invert(safeZone.LocalToWorld, out var worldToSafeZone))
            height = Vector2.TransformNormal(new Vector2(0, height), panel.Parent.LocalToWorld * worldToSafeZone).Length();
        return height <= 0 || safeZone.Size.Y <= 0 ? 1 : MathF.Min(1, safeZone.Size.Y / (height * RoomAroundPanel));
    }

    private void AnimationHide()
    {
        buttonClose?.Interactable = false;
        if (animatorUI is null)
        {
            AfterHideAnim();
            return;
        }

        // A second click on a closing popup would do its deed twice.
        blockPanel?.SetActive(true);
        animatorUI.Alpha = 1;
        Animate(animatorUI, scale: 0, Ease.InBack, alpha: 0, HideSeconds, AfterHideAnim);
    }

    private void OnClickClose()
    {
        AudioManager.Instance.PlaySfx(ESfx.ButtonSfx);
        Hide();
    }
}
