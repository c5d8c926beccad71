namespace Shelvio.Game.Progress;

/// <summary>Where a grant or a charge comes from.</summary>
public enum EResourceFrom
{
    Hack = 0,
    Tutorial = 1,
    GameDrop = 2,
    Revive = 3,
    AdsReward = 4,
    ShopBooster = 6,
    BoosterIngame = 7,
    PlayTimeReward = 8,
    DailyQuest = 9,
    AchievementQuest = 10,
    RecurringQuest = 11,
    HintRecipe = 12,
}
