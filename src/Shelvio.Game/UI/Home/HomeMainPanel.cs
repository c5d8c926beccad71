/*
 * Gives testers a block of controls on the front page, bound on the first frame and shown only
 * while the game counts the user as a tester.
 */
namespace Shelvio.Game.UI;

/// <summary>The home screen's front page, with a tester's coin grant and level launcher.</summary>
public sealed class HomeMainPanel : HomePanel
{
    private const int HackCoins = 10000;

    public required SceneObject hackObj;
    public required Button btnHackCoin;
    public required Button btnPlayTestLevel;
    public required TextInput inputTestLevel;

    public override void InitFirstTime() { }

    protected override void OnFirstFrame()
    {
        btnHackCoin.Bind(OnClickHackCoin);
        btnPlayTestLevel.Bind(OnClickPlayTestLevel);
        EventBus.Subscribe(Constant.EVENT_ON_GAME_SETTING_CHANGE, this, CheckHackUI);
        // The event reports only later changes, so the starting state has to be set by hand.
        CheckHackUI();
    }

    private static void OnClickHackCoin() => PackageResource.OfCoins(HackCoins).ReceiveAndShow(EResourceFrom.Hack);

    private void CheckHackUI() => hackObj.SetActive(GameManager.Instance.IsTester);

    private void OnClickPlayTestLevel()
    {
        var game = GameManager.Instance;
        var level = Helper.ParseInt(inputTestLevel.Text);
        // Levels run from 1 to MaxLevel, both included: with a MaxLevel of 20, 20 starts while 0
        // and 21 only bring the toast.
        if (level <= 0 || level > game.MaxLevel)
        {
            UIManager.Instance.ShowDialog("Invalid level number");
            return;
        }

        game.TesterLevel = level;
        game.PlayGame(EGameplayMode.Campaign);
    }
}
