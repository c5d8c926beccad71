namespace Shelvio.Game.UI;

/// <summary>The toast: a line that shows at once, stays a moment and fades.</summary>
public sealed class UiDialog : Singleton<UiDialog>
{
    public required GroupFade canvasGroup;
    public required Label txtDialog;
    public float timeStay = 1;
    public float timeFade = 2;

    public void ShowDialog(string message)
    {
        StopShowing();
        txtDialog.Text = message;
        SetVisible(true);
        canvasGroup.Alpha = 1;
        StartRoutine(IEStayAndFade());
    }

    protected override void OnDisabled() => StopShowing();

    private IEnumerator IEStayAndFade()
    {
        yield return Wait.RealSeconds(timeStay);
        canvasGroup.TweenAlpha(0, timeFade).InRealTime().OnComplete(() => SetVisible(false));
    }

    private void StopShowing()
    {
        canvasGroup.KillTweens();
        StopAllRoutines();
    }
}
