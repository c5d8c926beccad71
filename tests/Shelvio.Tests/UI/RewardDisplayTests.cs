/*
 * Covers how gains are shown: the reward popup with its flying coins, a single flying picture, and
 * claiming an achievement. The tests open popups through UIManager or spawn a flyer from the
 * object pool, let time run, and compare positions and texts. Both flights end with the object
 * hidden, yet its last position can still be read, which is how the landing spots are checked.
 */
using Shelvio.Game.Authoring;

namespace Shelvio.Tests.UI;

public sealed class RewardDisplayTests
{
    [Fact]
    public void Gains_are_merged_and_listed_and_their_coins_fly_to_the_bar()
    {
        using var game = TestGame.AtLevel(3);
        // The two coin entries add up to 20 + 30 = 50 in the place of the first, the negative
        // energy is left out, and the gems follow.
        UIManager.Instance.ShowPopupReward(new PackageResource(
        [
            new CommonResource(ECommonResource.Coin, 20),
            new CommonResource(ECommonResource.Energy, -10),
            new CommonResource(ECommonResource.Gem, 12),
            new CommonResource(ECommonResource.Coin, 30),
        ]));
        game.WaitFor<PopupShowReward>();
        Assert.Equal(["50", "12"], game.Visible<UiResourceItem>().Select(item => item.txtCount.Text));

        // The coins are collected into a list while visible, since a query run after the flight
        // would no longer find them.
        var coins = game.Visible<CoinAnimItem>().ToList();
        Assert.InRange(coins.Count, 5, 7);
        game.Run(1.7f);
        var bar = game.Find<CommonResourceBar>().Owner.WorldRect;
        Assert.All(coins, coin => Assert.False(coin.IsVisible));
        Assert.Contains("ReceiveCoinSfx", game.Sounds);
        Assert.All(coins, coin => Assert.InRange(Vector2.Distance(coin.Owner.Position, bar.Center), 0, bar.Width));

        game.ClosePopup();
        // An empty package still opens the popup, and the items from the previous showing must not
        // remain in it.
        UIManager.Instance.ShowPopupReward(new PackageResource());
        game.WaitFor<PopupShowReward>();
        Assert.Empty(game.Visible<UiResourceItem>());
    }

    [Fact]
    public void A_flying_picture_waits_for_game_time_and_lands_on_its_parent()
    {
        using var game = TestGame.AtLevel(3);
        var flyer = ObjectPooler.Spawn(RewardTemplates.FlyingObject, new Vector2(4, 2), null);
        UIManager.Instance.ShowPopupSetting();

        flyer.StartAnim(Assets.Sprite("icons/coin"), delay: 0.1f);
        game.Run(2);
        // Two seconds are far longer than the 0.1 second delay, but the open popup stops game
        // time, so the flyer has not moved.
        Assert.Equal(new Vector2(4, 2), flyer.Owner.Position);

        game.ClosePopup();
        game.WaitUntil(() => !flyer.IsVisible);
        // The flyer was spawned without a parent, so its landing point is the world's origin.
        Assert.InRange(flyer.Owner.Position.Length(), 0, 0.001f);
    }

    [Fact]
    public void A_claimed_achievement_pays_once_and_moves_to_the_end_of_the_list()
    {
        using var game = TestGame.AtLevel(3);
        UIManager.Instance.ShowPopupAchievement();
        var list = game.WaitFor<AchievementEhanceScroller>().scroller;
        game.Run(0.5f);
        var cooking = game.Find<AchievementCellItem>(cell => cell.txtDesc.Text == "Dishes cooked: 2/3");
        Assert.Equal(2 / 3f, cooking.progressFill.fill.FillAmount);
        Assert.True(cooking.btnLocked.ActiveSelf && !cooking.btnClaim.Interactable);

        var first = game.Find<AchievementCellItem>(cell => cell.Owner.Name == "Cell 0 to 0");
        // The texts are copied before the claim, because the row moves to the end of the list and
        // this cell may show something else afterwards.
        var (title, prize) = (first.txtTitle.Text, first.txtReward.Text);
        game.Tap(first.btnClaim);
        game.WaitFor<PopupShowReward>();
        game.ClosePopup();

        // The claimed row has to be scrolled into view before it can be found.
        list.Offset = list.MaxOffset;
        var claimed = game.Find<AchievementCellItem>(cell => cell.completedObject.ActiveSelf);
        Assert.Equal((title, false), (claimed.txtTitle.Text, claimed.progressZone.ActiveSelf));
        game.Tap(claimed.btnClaim.Owner.Position);
        // The coins must equal one prize exactly, so a second payment from the tap above would
        // show.
        Assert.Equal(prize, $"x{PlayerResource.Instance.GetCommonResource(ECommonResource.Coin)}");
    }
}
