/*
 * Checks the popup that reveals a dish: when it can be closed, when the stamp shows, and when the
 * customer reacts. The tests open it through UIManager, not by cooking, so the dish and its
 * newness are chosen freely.
 */
namespace Shelvio.Tests.UI;

public sealed class DishRevealTests
{
    [Theory]
    [InlineData("Fried Egg", true)]
    [InlineData("Bubble Fish", true)]
    [InlineData("Messy Stew", false)]
    public void A_reveal_can_be_closed_only_once_it_is_open_and_stamps_only_a_new_dish(string dish, bool isNew)
    {
        using var game = TestGame.AtLevel(3);
        UIManager.Instance.ShowPopupShowDish(dish, isNew);
        var reveal = game.WaitFor<PopupShowDish>();
        Assert.False(reveal.buttonClose!.IsVisible || reveal.tagNew.IsVisible);
        // Back comes while the close button is still hidden. The wait below succeeds only if the
        // popup has survived it.
        UIManager.Instance.Back();

        game.WaitUntil(() => reveal.buttonClose.IsVisible);
        game.Run(0.3f);
        Assert.Equal((dish, "dishes/" + dish), (reveal.txtTitle.Text, reveal.icon.Sprite?.Name));
        Assert.Equal((isNew, isNew), (reveal.tagNew.IsVisible, game.Sounds.Contains("StampSfx")));
        Assert.Equal((1, Vector2.One), (reveal.tagNew.Alpha, reveal.tagNew.Owner.LocalScale));

        game.ClosePopup();
        // The same popup object is read again, so a stamp left over from the first showing would
        // be caught.
        UIManager.Instance.ShowPopupShowDish(dish, isNewRecipe: false);
        game.WaitUntil(() => reveal.buttonClose.IsVisible);
        Assert.False(reveal.tagNew.IsVisible);
    }

    [Fact]
    public void The_customer_hears_of_the_dish_only_after_the_kitchen_has_resumed()
    {
        using var game = TestGame.AtLevel(3);
        UIManager.Instance.ShowPopupShowDish("Pancakes", isNewRecipe: true);
        game.ClosePopup();
        UIManager.Instance.ShowPopupSetting();
        // The settings popup keeps the kitchen paused, so the talk must hold off even though
        // Pancakes is the quest's dish.
        game.Run(2);
        Assert.True(CustomerController.Instance.IsDishOnMainQuest("Pancakes"));
        Assert.Empty(game.Visible<CharacterDialog>());

        game.ClosePopup();

        game.WaitFor<CharacterDialog>();
    }
}
