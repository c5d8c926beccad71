/*
 * Drives the character dialogue inside a running game: typing and its sounds, the skip button, and
 * talks that bring a gift or new kitchen items. Each test starts its own TestGame and compares the
 * dialog's text, idShow and icons as time runs. ServeQuest completes the dish the current quest
 * requires directly through CustomerController, without cooking it, and TalkUpToGift builds on
 * that to stop at the line with the gift.
 */
namespace Shelvio.Tests.UI;

public class DialogueTests
{
    [Fact]
    public void A_line_is_typed_out_with_a_blip_on_every_third_character_and_then_waits()
    {
        using var game = TestGame.Fresh();
        var talk = game.WaitFor<CharacterDialog>();
        var line = Helper.GetI2Translation(talk.currentConversation!.conversationId);

        game.WaitUntil(() => talk.txtDialog.Text.Length > 0);
        // Cutting off the last character makes this fail if the whole line appears at once.
        Assert.StartsWith(talk.txtDialog.Text, line[..^1]);
        Assert.False(talk.iconSkip.ActiveSelf);

        game.Run(10);
        Assert.Equal(("Chloe", line, 0), (talk.txtName.Text, talk.txtDialog.Text, talk.idShow));
        Assert.True(talk.iconSkip.ActiveSelf);
        // Integer division drops the remainder, so a line of 20 characters gives 6 blips.
        Assert.Equal(line.Length / 3, game.Sounds.Count(sound => sound.Contains("TextSfx")));
    }

    [Fact]
    public void The_first_press_finishes_the_line_and_the_second_moves_on()
    {
        using var game = TestGame.Fresh();
        var talk = game.WaitFor<CharacterDialog>();
        game.WaitUntil(() => talk.txtDialog.Text.Length > 0);

        game.Tap(talk.btnSkip);
        game.Run(0.5f);
        Assert.Equal((Helper.GetI2Translation("Chloe_1_quest_1"), 0), (talk.txtDialog.Text, talk.idShow));

        game.Tap(talk.btnSkip);
        Assert.Equal(1, talk.idShow);
    }

    [Fact]
    public void A_press_during_the_gift_ends_the_line_only_once_the_gift_is_handed_over()
    {
        using var game = TestGame.AtLevel(2);
        var talk = TalkUpToGift(game);
        var line = talk.idShow;
        Assert.False(RecipeController.Instance.IsUnlockedIngredient("Flour"));

        game.Tap(talk.btnSkip);
        game.Run(2.3f);
        Assert.True(RecipeController.Instance.IsUnlockedIngredient("Flour"));
        // At 2.3 seconds the flour is already unlocked but the line has not moved on; that must
        // happen within the next 0.4 seconds.
        Assert.Equal(line, talk.idShow);

        game.Run(0.4f);
        Assert.Equal(line + 1, talk.idShow);
        Assert.False(talk.rewardSkeletonGraphic.IsVisible);
    }

    [Fact]
    public void The_sink_comes_with_soap_and_a_sponge()
    {
        using var game = TestGame.AtLevel(3);
        foreach (var ingredient in new[] { "Apple", "Rice" })
        {
            game.Cook(ingredient);
            game.ClosePopup();
        }
        ServeQuest();
        game.FinishTalk();
        game.WaitFor<PopupRateUs>();
        game.ClosePopup();
        // Guards the checks below: the sponge must still be hidden here, so that the talk that
        // follows is what brings it.
        Assert.False(game.Ingredient("Sponge").IsVisible);

        game.FinishTalk();

        Assert.True(game.Ingredient("Dish Soap").IsVisible);
        Assert.True(game.Ingredient("Sponge").IsVisible);
    }

    private static void ServeQuest() =>
        CustomerController.Instance.OnCompleteDish(CustomerController.Instance.CurrentCustomerQuest!.questRequirement);

    private static CharacterDialog TalkUpToGift(TestGame game)
    {
        ServeQuest();
        var talk = game.WaitFor<CharacterDialog>();
        // Taps through the lines until the reward graphic shows, which leaves idShow on the gift's
        // line for the caller.
        while (!talk.rewardSkeletonGraphic.IsVisible)
            game.Tap(talk.btnSkip);
        return talk;
    }
}
