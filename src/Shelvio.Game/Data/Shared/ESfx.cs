namespace Shelvio.Game.Data;

/// <summary>The sound effects; each is also the name of its file.</summary>
public enum ESfx
{
    ButtonSfx = 0,
    RewardedSfx = 1,
    ReceiveCoinSfx = 2,
    PickupSfx = 4,
    DropSfx = 5,
    NormalDishSfx = 6,
    DarkCuisineSfx = 7,
    MessyDishSfx = 8,
    DropInWaterySfx = 9,
    CookingSfx = 10,
    WindowSfx = 11,
    OpenCloseSfx = 12,
    SpawnSfx = 13,
    OpenBookSfx = 14,
    TextSfx = 15,
    StampSfx = 16,
    LevelUpSfx = 17,
    CookingBuildupSfx = 18,
}
