namespace Shelvio.Game.Progress;

/// <summary>Experience, the steps taught, and when to ask for a rating. Times here are UTC ticks.</summary>
public sealed class PlayerInfoCachedData : ControllerCachedData
{
    private const int DishesBeforeRateUs = 5;

    public int currentExp;
    public bool hasClickedRateUs;
    public long nextMainQuestRateUsTime;
    public long rateUsDishDay;
    public int rateUsDishCount;
    public List<string> lstTutCompleted = [];

    public override bool Mend() =>
        Mending.Count(ref currentExp, 0) | Mending.Count(ref rateUsDishCount, 0) | Mending.Distinct(lstTutCompleted);

    public override bool IsSound() => IsInCalendar(nextMainQuestRateUsTime) && IsInCalendar(rateUsDishDay);

    public bool IsTutCompleted(ETutorial tutorial) => lstTutCompleted.Contains(KeyOf(tutorial));

    public void SetTutCompleted(ETutorial tutorial)
    {
        if (!IsTutCompleted(tutorial))
            lstTutCompleted.Add(KeyOf(tutorial));
    }

    /// <summary>Counts a dish on the day that begins at these ticks; true for the one that earns a prompt.</summary>
    public bool CountDishForRateUs(long day)
    {
        if (hasClickedRateUs)
            return false;
        if (day != rateUsDishDay)
            (rateUsDishDay, rateUsDishCount) = (day, 0);
        return rateUsDishCount < DishesBeforeRateUs && ++rateUsDishCount == DishesBeforeRateUs;
    }

    public bool CanShowMainQuestRateUs(long utcTicks) => !hasClickedRateUs && utcTicks >= nextMainQuestRateUsTime;

    private static bool IsInCalendar(long ticks) => ticks >= 0 && ticks <= DateTime.MaxValue.Ticks;
}
