namespace Shelvio.Game.UI;

/// <summary>The small portrait beside a dish that somebody has ordered.</summary>
internal static class OrderPortrait
{
    /// <summary>Shows the customer who wants the dish now, or hides the portrait when nobody does.</summary>
    public static void ShowWhoWants(this Image portrait, string dish)
    {
        var customers = CustomerController.Instance;
        var wanted = customers.IsRecipeInOrder(dish);
        portrait.SetVisible(wanted);
        if (wanted)
            portrait.Sprite = DataSystem.Instance.dataCustomer.GetCustomerIcon(customers.GetCustomerByRecipe(dish), active: true);
    }
}
