/*
 * Ties each popup to the name its template is filed under and passes that name to the private
 * Show, which gets the popup from GetUI and shows it. GetUI puts TemplateFolder in front of the
 * name and looks it up in templates, so the strings are keys and must match letter for letter, odd
 * spellings included. The popup is kept under the same name, so later calls show the same instance
 * until its scene is gone.
 */
namespace Shelvio.Game.UI;

// The popups that need nothing but to be shown.
public partial class UIManager
{
    /// <summary>
    /// The key has no "Popup" in front, so it can't be built from a common prefix.
    /// </summary>
    public void ShowCharacterDialog() => Show("Character Dialog");

    public void ShowPopupCharacterJournal() => Show("Popup Character Journal");

    public void ShowPopupHowToPlay() => Show("Popup How To Play");

    public void ShowPopupSetting() => Show("Popup Setting");

    public void ShowPopupSelectLanguage() => Show("Popup Select Language");

    public void ShowPopupShop() => Show("Popup Shop");

    public void ShowPopupAchievement() => Show("Popup Achievement");

    public void ShowPopupPauseGame() => Show("Popup Pause Game");

    // These have a name but no template: opening one logs an error and shows nothing.
    public void ShowUIBase() => Show("UI Base");

    public void ShowPopupWinGame() => Show("Popup Win Game");

    public void ShowPopupLoseGame() => Show("Popup Lose Game");

    public void ShowPopupRevive() => Show("Popup Revive");

    public void ShowPopupTeam() => Show("Popup Team");

    public void ShowPopupGun() => Show("Popup Gun");

    public void ShowPopupDailyReward() => Show("Popup Daily Reward");

    public void ShowPopupCoinReward() => Show("Popup Coin Reward");

    public void ShowPopupWeaponChest() => Show("Popup Weapon Chest");

    public void ShowPopupInfoWallet() => Show("Popup Info Wallet");

    public void ShowPopupInventory() => Show("Popup Inventory");

    public void ShowPopupCoppySeedPhrase() => Show("Popup Coppy Seed Phrase");

    public void ShowPopupController() => Show("Popup Controller");

    public void ShowPopupDailyShop() => Show("Popup Daily Shop");

    public void ShowPopupLeaderboard() => Show("Popup Leaderboard");

    public void ShowPopupUserInfo() => Show("Popup User Info");

    public void ShowPopupTimeout() => Show("Popup Timeout");

    public void ShowPopupQuest() => Show("Popup Quest");

    public void ShowPopupLuckyWheel() => Show("Popup Lucky Wheel");

    public void ShowPopupInviteFriend() => Show("Popup Invite Friend");

    public void ShowPopupPartnerReferal() => Show("Popup Partner Referal");

    public void ShowPopupMailBox() => Show("Popup Mail Box");

    public void ShowPopupContinue() => Show("Popup Continue");

    public void ShowPopupDailyQuest() => Show("Popup Daily Quest");

    public void ShowPopupTimeReward() => Show("Popup Time Reward");

    /// <summary>
    /// The key says "Noti Message" where the method says "Message"; the lookup goes by the key.
    /// </summary>
    public void ShowPopupMessage() => Show("Popup Noti Message");

    public void ShowPopupShopCoin() { }

    /// <summary>
    /// Does nothing when GetUI gives null, as between two scenes. A popup already open runs its
    /// Show again but is listed only once.
    /// </summary>
    private void Show(string name) => GetUI(name)?.Show();
}
