/*
 * Shows the panel until OnClickPlay hides it, listening for account updates only in between.
 * LoginSuccess records just that the panel was closed: showing it sets false, hiding it sets true.
 */
namespace Shelvio.Game.Shell;

/// <summary>An account panel. The game has no accounts, so playing is the only thing it offers.</summary>
public sealed class LoginPanel : Component
{
    public required Label txtAccount;
    public required Button btnLogin;
    public required Button btnLogout;
    public required Button btnPlay;

    public bool LoginSuccess { get; private set; }

    public void ShowLoginPanel()
    {
        LoginSuccess = false;
        SetVisible(true);
        EventBus.Subscribe(Constant.ON_LOGIN_INFO_UPDATE, this, InitUI);
        InitUI();
    }

    public void HideLoginPanel()
    {
        SetVisible(false);
        // Matches the subscription in ShowLoginPanel, so a hidden panel no longer refreshes its
        // label.
        EventBus.Unsubscribe(Constant.ON_LOGIN_INFO_UPDATE, InitUI);
        LoginSuccess = true;
    }

    public void OnClickLogin() { }

    public void OnClickLogout() { }

    public void OnClickPlay() => HideLoginPanel();

    private void InitUI() => txtAccount.Text = "";
}
