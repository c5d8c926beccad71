/*
 * Checks how the player's records pass between memory and the store: their JSON text, the moment
 * they are flushed, and what loading makes of damaged, impossible or missing values. The tests of
 * writing play until the kitchen has settled, note FlushCount, act through a controller and
 * compare the difference. The tests of loading put text into the store before the records are
 * read, then look at the values in the game, the text on disk, the damaged records kept aside and
 * the warnings.
 */
using Shelvio.Tests.Progress;
using static Shelvio.Tests.Progress.Shortcuts;

namespace Shelvio.Tests.Foundation;

public class SavingTests
{
    /// <summary>
    /// The whole string is compared, so the order and spelling of the fields count as well as the
    /// values. The timer holds UTC times in Unix seconds: 1772668800 is 5 March 2026, 1773014400 is
    /// Monday 9 March, and 1775001600 is 1 April.
    /// </summary>
    [Theory]
    [InlineData("achievement", """{"dicAchievementProgress":{"Reach_Level":1,"Login":1},"dicAchievementRewarded":{}}""")]
    [InlineData("player_resource", """{"dicCommonResource":{}}""")]
    [InlineData("game_setting", """{"languageCode":"English","dicGameSetting":{}}""")]
    [InlineData("shop_data", """{"nextFreeCoin":0}""")]
    [InlineData("timer_system", """{"nextDay":1772668800,"nextWeek":1773014400,"nextMonth":1775001600}""")]
    [InlineData("recipe_data", """{"lstUnlockedIngredient":[],"lstUnlockedRecipe":[],"dicItemHinted":{}}""")]
    [InlineData("player_info", """{"currentExp":0,"hasClickedRateUs":false,"nextMainQuestRateUsTime":0,"rateUsDishDay":0"""
        + ""","rateUsDishCount":0,"lstTutCompleted":[]}""")]
    [InlineData("customer_data", """{"lstUnlockedCustomer":["Chloe"],"dicCustomerBondLevel":{}"""
        + ""","dicCustomerRecurringOrderCompleted":{},"dicCustomerRecurringOrder":{}"""
        + ""","dicCustomerRecurringOrderReset":{},"lstCompletedConversation":[]}""")]
    public void The_stored_format_stays_as_it_is(string key, string text)
    {
        using var game = TestGame.Fresh();
        game.Run(1.5f);

        Assert.Equal(text, game.OnDisk(key));
    }

    [Theory]
    [InlineData("frame", 0)]
    [InlineData("minimise", 1)] // The reminder notes the time as well.
    [InlineData("quit", 0)]
    [InlineData("another record written at once", 0)]
    public void A_claim_and_its_coins_reach_the_disk_in_one_write(string cause, int otherWrites)
    {
        using var game = TestGame.AtLevel(3);
        game.Run(2);
        // Noted after two seconds of play, so that flushes belonging to the start are not taken
        // for the claim's.
        var writes = game.Store.FlushCount;
        var tier = AchievementController.Instance.LstAllQuest[0];

        AchievementController.Instance.ClaimQuestReward(tier);
        // The claim changes the records in memory and leaves the flush to whichever cause comes
        // next.
        Assert.Equal(writes, game.Store.FlushCount);
        // The last case writes a different record at once, and that flush has to carry the waiting
        // claim along. If the two claim records went out in separate flushes, a crash in between
        // could leave a reward marked as taken without its coins, or the coins without the mark.
        Action save = cause switch
        {
            "frame" => () => game.Step(),
            "minimise" => () => game.Runtime.SetSuspended(true),
            "quit" => game.Runtime.Quit,
            _ => Player.OnMainQuestRateUsShown,
        };
        save();

        Assert.Equal(writes + 1 + otherWrites, game.Store.FlushCount);
        Assert.Contains($"\"Coin\":{tier.config.questReward}", game.OnDisk("player_resource"));
        Assert.Contains($"\"dicAchievementRewarded\":{{\"{tier.config.questType}\":0}}", game.OnDisk("achievement"));
    }

    [Fact]
    public void A_change_made_by_a_listener_is_written_with_its_cause_and_an_unchanged_record_is_not_written()
    {
        using var game = TestGame.AtLevel(3);
        game.Run(2);
        // The listener pays 7 coins while the change to the player's record is being announced.
        // Two records are then waiting in the same frame, and they have to leave in a single
        // flush.
        EventBus.SubscribeForever(
            Constant.EVENT_ON_PLAYER_INFO_CHANGE, () => PackageResource.OfCoins(7).ReceiveResource(EResourceFrom.Hack));
        var writes = game.Store.FlushCount;

        Player.SetTutorialCompleted(ETutorial.Hint);
        game.Step();
        // Choosing Sam leaves the stored customer record as it was, so the step after it must not
        // add a flush.
        Customers.SelectCustomer(ECustomer.Sam);
        game.Step();

        Assert.Equal(writes + 1, game.Store.FlushCount);
        Assert.Contains("\"Coin\":7", game.OnDisk("player_resource"));
    }

    [Fact]
    public void A_change_before_the_record_is_loaded_is_logged_as_an_error_and_the_stored_record_stands()
    {
        using var game = new TestGame();
        game.Launch(new SavedGame(3));

        // Launch returns before the records are read. A change accepted in this gap would be made
        // to an empty record, and writing that would wipe out the stored one.
        Player.SetTutorialCompleted(ETutorial.Hint);

        Assert.Contains("\"player_info\"", Assert.Single(game.Log.TakeErrors()));
        game.WaitForKitchen();
        Assert.Equal(3, Player.CurrentLevel());
        Assert.DoesNotContain("Hint", game.OnDisk("player_info"));
    }

    /// <summary>
    /// The rows fail in different ways: JSON that is cut off, a bare null, text where a number
    /// belongs, seconds beyond the range of a date, a number in a list of names, and 1e999, which
    /// no float can hold.
    /// </summary>
    [Theory]
    [InlineData("shop_data", "{\"nextFree")]
    [InlineData("shop_data", "null")]
    [InlineData("shop_data", """{"nextFreeCoin":"soon"}""")]
    [InlineData("shop_data", """{"nextFreeCoin":999999999999999}""")]
    [InlineData("timer_system", """{"nextWeek":-999999999999999}""")]
    [InlineData("customer_data", """{"dicCustomerRecurringOrderReset":{"Bob":999999999999999}}""")]
    [InlineData("player_info", """{"nextMainQuestRateUsTime":9000000000000000000}""")]
    [InlineData("recipe_data", """{"lstUnlockedRecipe":[7]}""")]
    [InlineData("game_setting", """{"dicGameSetting":{"Music":1e999}}""")]
    public void A_damaged_record_is_kept_aside_and_it_alone_starts_fresh(string key, string text)
    {
        using var game = StartWith(level: 3, (key, text));

        Assert.Equal([(key, text)], game.Store.Damaged);
        Assert.NotEqual(text, game.OnDisk(key));
        // The level is kept in the achievement record, which none of the rows damages, so it must
        // survive even when player_info starts fresh.
        Assert.Equal(3, Player.CurrentLevel());
    }

    [Theory]
    [InlineData("""{"dicCommonResource":{"Coin":40}}""", 40, 1)]
    [InlineData("damaged too", 0, 2)]
    public void A_damaged_record_comes_from_the_backup_if_that_is_sound(string backup, int coins, int keptAside)
    {
        using var game = new TestGame();
        // The second flush turns the first text into the backup and makes "[]" the current record,
        // which is valid JSON but an array where an object is needed. If the backup is unreadable
        // too, both are kept aside and the coins start at 0.
        foreach (var text in new[] { backup, "[]" })
        {
            game.Store.SetString("player_resource", text);
            game.Store.Flush();
        }

        game.Crash();

        Assert.Equal((coins, keptAside), (Coins, game.Store.Damaged.Count));
    }

    /// <summary>Stands for the last level of the table, whatever its length.</summary>
    private const int TheLastLevel = -1;

    [Theory]
    [InlineData(-3, 1)]
    [InlineData(0, 1)]
    [InlineData(10000, TheLastLevel)]
    public void Impossible_values_are_brought_into_range_with_one_warning_a_record_and_unknown_names_stay(int level, int kept)
    {
        using var game = StartWith(
            level: 3,
            ("player_resource", """{"dicCommonResource":{"Coin":-500,"Gem":4}}"""),
            ("achievement", $$$"""{"dicAchievementProgress":{"Reach_Level":{{{level}}},"Watch_Ads":-2},"dicAchievementRewarded":{"Login":-9}}"""),
            ("player_info", """{"currentExp":-4,"rateUsDishCount":-1,"lstTutCompleted":["Drag","Drag"]}"""),
            ("recipe_data", """{"lstUnlockedRecipe":["Fried Egg","Moon Pie","Fried Egg","Fried Egg"],"dicItemHinted":{"Toast":-1}}"""),
            ("game_setting", """{"languageCode":"English","dicGameSetting":{"Music":7,"Sound":-1}}"""));
        game.Run(1);

        // Attribute arguments must be constants, so the length of the table is looked up here,
        // once the game has loaded it.
        if (kept == TheLastLevel)
            kept = DataSystem.Instance.dataRanking.lstLevelUpConfig.Count;
        Assert.Equal((0, kept, 0), (Coins, Player.CurrentLevel(), Player.GetExp()));
        Assert.Equal((0, 1f), (Counter(EAchievementType.Watch_Ads), GameSettingController.Instance.GetSetting(EGameSetting.Music)));
        Assert.Contains("""{"Coin":0,"Gem":4}""", game.OnDisk("player_resource"));
        // Repeated names shrink to one and keep their first position. The unknown Moon Pie is
        // kept, so a name missing from the game's data does not cost the player the entry.
        Assert.Contains("""["Fried Egg","Moon Pie"]""", game.OnDisk("recipe_data"));
        // Claiming a first tier stores 0, so the lowest value here is -1, while counts such as
        // coins and watched ads stop at 0.
        Assert.Contains("""{"Login":-1}""", game.OnDisk("achievement"));
        Assert.Contains("""{"Music":1,"Sound":0}""", game.OnDisk("game_setting"));
        // The order of this list matters, because it is compared with the warnings in the order
        // they were logged. The player_info record held three bad values and still gives a single
        // line.
        string[] mended = ["achievement", "player_resource", "player_info", "game_setting", "recipe_data"];
        Assert.Equal(mended.Select(key => $"The record \"{key}\" held values the game cannot produce; they were brought into range."),
            game.Log.Warnings.Where(line => line.Contains("cannot produce")));
        Assert.Empty(game.Store.Damaged);
    }

    [Fact]
    public void Saved_counts_at_the_integers_end_are_brought_down_so_that_playing_on_cannot_wrap_them()
    {
        // One more added to int.MaxValue would wrap to a negative number, so loading has to lower
        // such counts far enough to leave room for further play.
        const int End = int.MaxValue;
        using var game = StartWith(
            level: 3,
            ("player_resource", $$$"""{"dicCommonResource":{"Coin":{{{End}}}}}"""),
            ("player_info", $$"""{"currentExp":{{End}}}"""),
            ("customer_data", $$$"""{"lstUnlockedCustomer":["Chloe"],"dicCustomerRecurringOrderCompleted":{"Chloe":{{{End}}}}}"""));
        game.Run(1);

        Player.OnUnlockRecipe();
        // Unlocking a recipe adds one point of experience, hence the upper bound of MostSaved + 1.
        // A wrapped value would be negative and fall below the lower bound.
        Assert.InRange(Player.GetExp(), 1, Mending.MostSaved + 1);
        Assert.Equal(Mending.MostSaved, Coins);
        Assert.Equal(Mending.MostSaved, Customers.GetCustomerRecurringOrderCompleted(ECustomer.Chloe));
        Assert.Equal(3, game.Log.Warnings.Count(line => line.Contains("cannot produce")));
    }

    [Fact]
    public void Nulls_read_as_empty_and_missing_or_unknown_fields_do_no_harm()
    {
        // Null stands here in place of a list, a map, a text inside a map and the language code,
        // and "pets" is a field the record does not have. None of this may count as damage.
        using var game = StartWith(
            level: 30,
            ("recipe_data", """{"lstUnlockedIngredient":null,"dicItemHinted":null,"pets":3}"""),
            ("customer_data", """{"dicCustomerRecurringOrder":{"Bob":null},"dicCustomerRecurringOrderReset":null}"""),
            ("game_setting", """{"languageCode":null,"dicGameSetting":null}"""));

        Assert.Empty(game.Store.Damaged);
        // The stored list of unlocked ingredients is null, yet the egg has to be available to a
        // player of level 30.
        Assert.True(Recipes.IsUnlockedIngredient("Egg"));
        Assert.Equal((0, ""), (Recipes.GetItemHinted("Toast"), Customers.GetCustomerRecurringOrder(ECustomer.Bob)));
    }
}
