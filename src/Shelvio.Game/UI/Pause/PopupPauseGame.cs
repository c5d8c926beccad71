/*
 * Binds the pause popup's buttons at the first frame. Going home asks for confirmation first,
 * while retrying acts at once; both log the quit before they leave the level.
 */
namespace Shelvio.Game.UI;

/// <summary>The way home, and a fresh kitchen.</summary>
public sealed class PopupPauseGame : UIBase
{
    public required Button btnHome;
    public required Button btnRetry;
    public required Button btnToggleTopUi;
    public required Button btnToggleBottomUi;
    public required Button btnToggleShowHint;

    /// <summary>
    /// The empty actionNo is not null, and null is what PopupConfirmAction takes as a reason to
    /// hide its second button.
    /// </summary>
    public void OnClickHome() => UIManager.Instance.ShowPopupConfirm(
        actionOk: () =>
        {
            GameplayManager.Instance.LogQuitLevel();
            GameManager.Instance.GoSceneHome();
        },
        actionNo: () => { },
        Helper.GetI2Translation("desc_Pause"),
        Helper.GetI2Translation("txt_QuitLevel"),
        okColor: EButtonColor.Green,
        noColor: EButtonColor.Blue);

    public void OnClickRetry()
    {
        var game = GameManager.Instance;
        GameplayManager.Instance.LogQuitLevel();
        // Set before PlayGame, so that the flag is already up when the same mode starts again.
        game.Replay = true;
        game.PlayGame(game.GameplayMode);
        Helper.PlayHaptic(EHapticStyle.Medium);
    }

    protected override void OnFirstFrame()
    {
        btnHome.Bind(OnClickHome);
        btnRetry.Bind(OnClickRetry);
        btnToggleTopUi.Bind(() => UIManager.Instance.uIGameplay?.ToggleTopUi());
        btnToggleBottomUi.Bind(() => UIManager.Instance.uIGameplay?.ToggleBottomUi());
        foreach (var testerButton in new[] { btnToggleTopUi, btnToggleBottomUi, btnToggleShowHint })
            testerButton.SetVisible(GameManager.Instance.IsTester);
    }
}
