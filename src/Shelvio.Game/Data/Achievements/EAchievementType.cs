namespace Shelvio.Game.Data;

/// <summary>The game's counters. Reach_Level is the player's level; the favours follow <see cref="ECustomer"/>.</summary>
public enum EAchievementType
{
    Login = 0,
    Cooking = 1,
    Reach_Level = 2,
    Complete_Recurring_Order = 3,
    Watch_Ads = 4,
    Chloe_Favor = 100,
    Sam_Favor = 101,
    Bob_Favor = 102,
    Brad_Favor = 103,
    Arthur_Favor = 104,
    Victoria_Favor = 105,
    Higgins_Favor = 106,
    Unlock_Ingredient = 200,
    Unlock_Normal_Recipe = 201,
    Unlock_Darkcuisine_Recipe = 202,
    Unlock_Tag_Recipe = 203,
}
