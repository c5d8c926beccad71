namespace Shelvio.Game.UI;

/// <summary>The toast: a line that shows at once, stays a moment and fades, never over a popup's title or buttons.</summary>
public sealed class UiDialog : Singleton<UiDialog>
{
    public required GroupFade canvasGroup;
    public required Label txtDialog;

    /// <summary>The toast's card, which moves to the first of <see cref="lstSpot"/> that hides nothing.</summary>
    public required SceneObject panel;

    /// <summary>Where the card may stand, the usual place first. With none free, the toast waits until one is.</summary>
    public required List<SceneObject> lstSpot;

    public float timeStay = 1;
    public float timeFade = 2;

    private bool isWaiting;

    public void ShowDialog(string message)
    {
        StopShowing();
        txtDialog.Text = message;
        SetVisible(true);
        isWaiting = !TryPlace();
        canvasGroup.Alpha = isWaiting ? 0 : 1;
        StartRoutine(IEStayAndFade());
    }

    protected override void OnDisabled() => StopShowing();

    // Runs after the popups have moved this frame: one that opens under a shown toast sends it elsewhere, or back to waiting.
    protected override void OnLateFrame()
    {
        if (isWaiting || !KeepClear.IsCovered(panel.WorldRect))
            return;
        if (!TryPlace())
            ShowDialog(txtDialog.Text);
    }

    private IEnumerator IEStayAndFade()
    {
        if (isWaiting)
        {
            yield return Wait.Until(TryPlace);
            isWaiting = false;
            canvasGroup.Alpha = 1;
        }

        yield return Wait.RealSeconds(timeStay);
        canvasGroup.TweenAlpha(0, timeFade).InRealTime().OnComplete(() => SetVisible(false));
    }

    private bool TryPlace()
    {
        if (lstSpot.FirstOrDefault(spot => !KeepClear.IsCovered(spot.WorldRect)) is not { } free)
            return false;
        panel.SetParent(free);
        return true;
    }

    private void StopShowing()
    {
        canvasGroup.KillTweens();
        StopAllRoutines();
    }
}
