/*
 * Checks what the player is paid and charged: achievement tiers, bundles of resources, their
 * analytics events and the free coins of the shop. The tests call the controllers and
 * PackageResource directly and compare the wallet through Coins. Restarts show that claims and
 * waiting times are kept in the save.
 */
using static Shelvio.Tests.Progress.Shortcuts;

namespace Shelvio.Tests.Progress;

public class RewardTests
{
    private static AchievementController Achievements => AchievementController.Instance;

    [Fact]
    public void Tiers_are_claimed_in_order_and_a_restart_never_pays_one_twice()
    {
        using var game = TestGame.AtLevel(3);
        // Looks the tier up on each call, because claiming reorders the list and a restart
        // replaces the controller.
        AchievementQuest Tier(int id) => Achievements.LstAllQuest
            .Single(quest => (quest.config.questType, quest.config.questId) == (EAchievementType.Cooking, id));
        // Sets the progress to exactly what the second tier needs, so tiers 0 and 1 are reached.
        Achievements.UpdateAchievementProgress(EAchievementType.Cooking, Tier(1).config.questRequirement, replace: true);

        // Tier 1 is reached but tier 0 is still unclaimed, so nothing is paid.
        Achievements.ClaimQuestReward(Tier(1));
        Assert.Equal(0, Coins);
        Achievements.ClaimQuestReward(Tier(0));
        Achievements.ClaimQuestReward(Tier(0));
        // A claimed tier moves to the end of the list.
        Assert.Same(Tier(0), Achievements.LstAllQuest[^1]);
        Achievements.ClaimQuestReward(Tier(1));

        game.Restart();
        Achievements.ClaimQuestReward(Tier(0));
        Achievements.ClaimQuestReward(Tier(1));
        Achievements.ClaimQuestReward(Tier(2));
        Assert.Equal(Tier(0).config.questReward + Tier(1).config.questReward, Coins);
    }

    /// <summary>
    /// A null balance means refused, with the 300 untouched. Costs are added up without the gains:
    /// -200, -200 and 150 would leave 50, yet the cost of 400 is over 300. A gain that would
    /// overflow stops at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(new[] { -300 }, 0)]
    [InlineData(new[] { -301 }, null)]
    [InlineData(new[] { -200, -100 }, 0)]
    [InlineData(new[] { -200, -200 }, null)]
    [InlineData(new[] { -200, -200, 150 }, null)]
    [InlineData(new[] { 500, -400 }, null)]
    [InlineData(new[] { int.MaxValue }, int.MaxValue)]
    public void A_wallet_of_300_takes_a_bundle_whole_or_not_at_all(int[] entries, int? balance)
    {
        using var game = TestGame.AtLevel(3, coins: 300);
        bool? accepted = null;

        new PackageResource([.. entries.Select(value => new CommonResource(ECommonResource.Coin, value))])
            .ReceiveResource(EResourceFrom.Hack, () => accepted = true, () => accepted = false);

        Assert.Equal((balance is not null, balance ?? 300), (accepted, Coins));
    }

    [Fact]
    public void Each_coin_change_is_reported_with_the_running_balance_but_cheats_are_not()
    {
        using var game = TestGame.AtLevel(3, coins: 300);
        CommonResource[] entries = [new(ECommonResource.Coin, 50), new(ECommonResource.Gem, 1), new(ECommonResource.Coin, -20)];

        // The coins run from 300 to 350 to 330 in the order of the entries. The gem brings no
        // currency event.
        new PackageResource([.. entries]).ReceiveResource(EResourceFrom.GameDrop);
        PackageResource.OfCoins(5).ReceiveResource(EResourceFrom.Hack);
        // A tester's coins go unreported even from a source that was reported above.
        GameManager.Instance.IsTester = true;
        PackageResource.OfCoins(5).ReceiveResource(EResourceFrom.GameDrop);

        Assert.Equal(
            [
                "earn_virtual_currency Coin 50 GameDrop GameDrop 300 350 3 0",
                "spend_virtual_currency Coin 20 GameDrop GameDrop 350 330 3 0",
            ],
            game.Services.Analytics.Events.Where(sent => sent.Name.EndsWith("_currency"))
                .Select(sent => $"{sent.Name} {string.Join(' ', sent.Parameters.Values)}"));
    }

    [Fact]
    public void A_bundle_merges_like_with_like_and_splits_into_cost_and_reward()
    {
        string[] texts =
            ["CommonResource|Coin|100", "CommonResource|Gem|-3", "CommonResource|Coin|50", "CommonResource|coin|1", "Coin"];
        var bundle = new PackageResource();

        // The lower-case "coin" and the lone "Coin" give no resource and are dropped by OfType.
        // The two valid coin entries merge into 150, and the negative gems become the cost.
        bundle.AddResource([.. texts.Select(GameResource.GetResource).OfType<GameResource>()]);

        Assert.Equal("CommonResource|Coin|150", Assert.Single(bundle.GetReward().lstResource).GetRewardDataString());
        Assert.Equal("CommonResource|Gem|-3", Assert.Single(bundle.GetCost().lstResource).GetRewardDataString());
    }

    [Fact]
    public void Free_coins_rest_for_eight_hours_across_a_restart()
    {
        using var game = TestGame.AtLevel(3);
        GameManager.Instance.IsTester = true;
        var due = game.OnTheSecond().AddHours(8);
        ShopController.Instance.ClaimFreeCoin();
        Assert.Equal((300, "08:00:00"), (Coins, ShopController.Instance.GetFreeCoinCountDown()));

        game.Restart();
        // The clock is set outright, without playing the hours. The coins are still refused at the
        // due second itself and come only after it.
        game.Clock.SetUtcNow(due.AddSeconds(-1));
        Assert.False(ShopController.Instance.CanGetFreeCoin());
        game.Clock.SetUtcNow(due);
        Assert.False(ShopController.Instance.CanGetFreeCoin());
        game.Clock.SetUtcNow(due.AddSeconds(1));
        Assert.True(ShopController.Instance.CanGetFreeCoin());
    }
}
