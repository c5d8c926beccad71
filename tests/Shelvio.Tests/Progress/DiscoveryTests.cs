/*
 * Checks how ingredients, dishes and hints are unlocked, counted, marked as new and kept. Each
 * test starts a game at a chosen level, drives the recipe controller directly or through Cook, and
 * reads back counters, marks and coins. Some restart the game in between to see what the save
 * holds.
 */
using static Shelvio.Tests.Progress.Shortcuts;

namespace Shelvio.Tests.Progress;

public class DiscoveryTests
{
    [Fact]
    public void The_sink_brings_its_soap_and_sponge_once_and_is_itself_no_ingredient()
    {
        using var game = TestGame.AtLevel(1);
        Assert.False(Recipes.NotiNew());
        var unlocks = Heard(Constant.ON_INGREDIENT_UNLOCKED);

        Recipes.UnlockIngredient("Sink");
        Recipes.UnlockIngredient("Sink");

        // Three events for the sink, the soap and the sponge, but only two counted ingredients,
        // since the sink is none. The second unlock adds nothing to either.
        Assert.Equal((3, 2), (unlocks(), Counter(EAchievementType.Unlock_Ingredient)));
        Assert.Equal(["Dish Soap", "Sponge"], Recipes.LstNewIngredient);

        game.Restart();
        Assert.Contains("Weird", Recipes.LstAllUnlockedTag);
        Assert.False(Recipes.NotiNew());
    }

    [Fact]
    public void A_dish_counts_the_first_time_and_is_new_until_it_is_looked_at()
    {
        using var game = TestGame.AtLevel(20);
        Cook("Toast", "Toast", "Rice Ball", "Garden Mush");
        // Four dishes are cooked but Toast twice, so three points are earned: two normal dishes
        // and one tag dish.
        Assert.Equal(3, Player.GetExp());
        Assert.Equal((2, 1), (Counter(EAchievementType.Unlock_Normal_Recipe), Counter(EAchievementType.Unlock_Tag_Recipe)));

        Recipes.SetSelectedItem("Toast");
        Recipes.SetSelectedItem("Garden Mush");

        // Rice Ball is the one dish not looked at, so only its type keeps the mark.
        Assert.Equal([EDishType.NORMAL_DISH], Enum.GetValues<EDishType>().Where(Recipes.NotiNewDishType));
    }

    [Fact]
    public void A_hint_for_an_ad_comes_only_with_the_reward_and_goes_to_the_entry_it_was_asked_for()
    {
        using var game = TestGame.AtLevel(3);
        var ad = game.Services.Ads.Rewarded;
        // Holding the ad open leaves time to select another entry between the request and the
        // reward. The hint must still go to Omelette.
        ad.StaysOpen = true;
        game.WaitUntil(() => ad.IsReady);
        Recipes.SetSelectedItem("Omelette");

        Recipes.HintItem(ads: true);
        game.Step(5);
        Assert.Equal(0, Recipes.GetItemHinted("Omelette"));
        Recipes.SetSelectedItem("Toast");
        ad.Reward();
        ad.Close();
        game.Step(5);

        Assert.Equal((1, 0), (Recipes.GetItemHinted("Omelette"), Recipes.GetItemHinted("Toast")));
    }

    [Fact]
    public void The_first_hint_is_free_the_next_cost_coins_and_cooking_the_dish_spends_them()
    {
        using var game = TestGame.AtLevel(2, coins: 599);
        Recipes.SetSelectedItem("Omelette");
        (int, int) Hint()
        {
            Recipes.HintItem(ads: false);
            return (Recipes.GetItemHinted("Omelette"), Coins);
        }

        // The calls run from left to right: the first is free, the second takes 300 of 599, and
        // the third finds only 299, so it changes nothing and brings the message.
        Assert.Equal([(1, 599), (2, 299), (2, 299)], [Hint(), Hint(), Hint()]);
        Assert.Equal(Helper.GetI2Translation("txt_NotEnoughResource"), Toast);

        game.Restart();
        Assert.Equal(2, Recipes.GetItemHinted("Omelette"));
        Cook("Omelette");
        Assert.Equal(0, Recipes.GetItemHinted("Omelette"));
    }
}
