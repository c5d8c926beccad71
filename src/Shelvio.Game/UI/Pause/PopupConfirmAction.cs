/*
 * Dresses the popup for one question and then shows it, so one instance can serve different
 * questions in turn.
 */
namespace Shelvio.Game.UI;

/// <summary>A question with one or two answers. The answer's action runs before the popup hides.</summary>
public sealed class PopupConfirmAction : UIBase
{
    public required CommonButton btnOk;
    public required CommonButton btnNo;
    public required Label txtTitle;
    public required Label txtDesc;

    public void ShowConfirmAction(
        Action? actionOk,
        Action? actionNo,
        string txtDesc,
        string txtTile,
        EButtonColor okColor,
        string txtBtnOk,
        EButtonColor noColor,
        string txtBtnNo)
    {
        txtTitle.Text = txtTile;
        this.txtDesc.Text = txtDesc;
        btnNo.SetVisible(actionNo is not null);
        // Adding Hide to a null action gives just Hide, so a null actionOk still leaves a button
        // that closes the popup.
        btnNo.SetupButton(noColor, txtBtnNo, canInteract: true, actionNo + Hide);
        btnOk.SetupButton(okColor, txtBtnOk, canInteract: true, actionOk + Hide);
        Show();
    }
}
