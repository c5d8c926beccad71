namespace Shelvio.Game.UI;

/// <summary>What the journal's entries and its detail area show alike.</summary>
internal static class JournalDisplay
{
    public const string Unknown = "???";

    public static void ShowBond(IReadOnlyList<IconOnOff> hearts, ECustomer customer)
    {
        var bond = CustomerController.Instance.GetCustomerBondLevel(customer);
        for (var i = 0; i < hearts.Count; i++)
            hearts[i].SetOn(i < bond);
    }

    /// <summary>A clock and the time until the customer's next order, which stops at 00:00.</summary>
    public static string Countdown(ECustomer customer)
    {
        var left = CustomerController.Instance.GetCustomerRecurringOrderResetTime(customer) - GameTime.UtcNow;
        return Helper.GetTMPSpriteText("CountDown") + Helper.TimeToString(left > TimeSpan.Zero ? left : TimeSpan.Zero);
    }
}
