/*
 * Holds the strings by which the game's code refers to scenes, sorting layers and events. Sender
 * and listener of an event meet only through the text of its key, so the texts must stay distinct,
 * or listeners of one event would hear another. The compiler copies a const into the code that
 * uses it, so an assembly that refers to one must be rebuilt after its value changes.
 */
namespace Shelvio.Game.Foundation;

/// <summary>Scene names, sorting layers and the keys of the event bus.</summary>
public static class Constant
{
    /// <summary>
    /// Code that looks a scene up by name gets the text, not the constant's name, with its spaces
    /// and capitals: SCENE_GAME_PLAY gives the single word Gameplay.
    /// </summary>
    public const string SCENE_LOADING = "Loading Scene";
    public const string SCENE_MAIN_UI = "Main UI";
    public const string SCENE_GAME_PLAY = "Gameplay";

    /// <summary>
    /// Plain names without a rank: moving these lines about does not change what is drawn in front.
    /// </summary>
    public const string SORTING_ODER_Default = "Default";
    public const string SORTING_ODER_Background = "Background";
    public const string SORTING_ODER_Object_Low = "Object Low";
    public const string SORTING_ODER_Object = "Object";
    public const string SORTING_ODER_Object_High = "Object High";
    /// <summary>
    /// ParticleEmitter puts the image of each particle on this layer.
    /// </summary>
    public const string SORTING_ODER_Fx = "Fx";
    public const string SORTING_ODER_UI = "UI";
    public const string SORTING_ODER_UI_FX = "UI Fx";

    // The clock.
    public const string EVENT_TIMER_UPDATE = "EVENT_TIMER_UPDATE";
    /// <summary>
    /// Comes once a second of real time and drives the boundary checks of TimerController and the
    /// countdowns of ObjectPooler, which therefore count in ticks, not frames.
    /// </summary>
    public const string EVENT_TIMER_TICK = "EVENT_TIMER_TICK";
    /// <summary>
    /// TimerController both sends this and, through its base class, hears it: its own handler moves
    /// the boundary on, and until that has run each tick would send the event again.
    /// </summary>
    public const string EVENT_TIMER_NEW_DAY = "EVENT_TIMER_NEW_DAY";
    public const string EVENT_TIMER_NEW_WEEK = "EVENT_TIMER_NEW_WEEK";
    /// <summary>
    /// Just after midnight on a Monday that is the first of a month, one tick sends all three, in
    /// the order day, week, month.
    /// </summary>
    public const string EVENT_TIMER_NEW_MONTH = "EVENT_TIMER_NEW_MONTH";

    // A saved record changed.
    public const string EVENT_TIMER_CHANGED = "EVENT_TIMER_CHANGED";
    /// <summary>
    /// When a controller returns such a key from KeyEvent, OnValueChange emits it at once, while
    /// the record is written on a later update. A listener thus reads the new state from memory
    /// before the disk has it.
    /// </summary>
    public const string EVENT_ON_ACHIEVEMENT_CHANGE = "EVENT_ON_ACHIEVEMENT_CHANGE";
    /// <summary>
    /// The text differs from the constant's name. Code that uses the constant on both sides is
    /// unaffected, but a search through logs or literals has to use the text.
    /// </summary>
    public const string ON_PLAYER_RESOURCE_UPDATE = "ON_PLAYER_HEARTH_UPDATE";
    public const string EVENT_ON_PLAYER_INFO_CHANGE = "EVENT_ON_PLAYER_INFO_CHANGE";
    public const string EVENT_ON_GAME_SETTING_CHANGE = "EVENT_ON_GAME_SETTING_CHANGE";
    public const string ON_RECIPE_DATA_UPDATE = "ON_RECIPE_DATA_UPDATE";
    public const string ON_CUSTOMER_DATA_UPDATE = "ON_CUSTOMER_DATA_UPDATE";
    public const string EVENT_ON_SHOP_UPDATE = "EVENT_ON_SHOP_UPDATE";

    // Progress, the kitchen and the screens.
    public const string ON_LEVEL_UP = "ON_LEVEL_UP";
    public const string ON_INGREDIENT_UNLOCKED = "ON_INGREDIENT_UNLOCKED";
    public const string ON_RECIPE_UNLOCKED = "ON_RECIPE_UNLOCKED";
    public const string EVENT_LEVEL_INITED = "EVENT_LEVEL_INITED";
    public const string ON_GAME_STATE_CHANGE = "ON_GAME_STATE_CHANGE";
    public const string ON_LEVEL_PROGRESS_UPDATE = "ON_LEVEL_PROGRESS_UPDATE";
    public const string EVENT_ON_BUTTON_STATE_CHANGE = "EVENT_ON_BUTTON_STATE_CHANGE";
    public const string ON_LOGIN_INFO_UPDATE = "ON_LOGIN_INFO_UPDATE";

    // Reserved: nothing sends or hears these.
    public const string EVENT_GAME_UPDATE = "EVENT_GAME_UPDATE";
    public const string EVENT_ON_GUN_CHANGE = "EVENT_ON_GUN_CHANGE";
    public const string EVENT_ON_TEAM_CHANGE = "EVENT_ON_TEAM_CHANGE";
    public const string EVENT_ON_ITEMRESOURCE_CHANGE = "EVENT_ON_ITEMRESOURCE_CHANGE";
    public const string EVENT_ON_DAILY_QUEST_CHANGE = "EVENT_ON_DAILY_QUEST_CHANGE";
    public const string EVENT_ON_INVENTORY_CHANGE = "EVENT_ON_INVENTORY_CHANGE";
    public const string ON_LEADERBOARD_UPDATE = "ON_LEADERBOARD_UPDATE";
    public const string ON_UPDATE_AVA = "ON_UPDATE_AVA";
    public const string ON_MESSAGE_UPDATE = "ON_MESSAGE_UPDATE";
    public const string EVENT_ON_FRIEND_UPDATE = "EVENT_ON_FRIEND_UPDATE";
    public const string EVENT_ON_PARTNER_UPDATE = "EVENT_ON_PARTNER_UPDATE";
    public const string EVENT_ON_BOOSTER_UPDATE = "EVENT_ON_BOOSTER_UPDATE";
    public const string EVENT_ON_PLAY_TIME_REWARD_CHANGE = "EVENT_ON_PLAY_TIME_REWARD_CHANGE";
    public const string EVENT_ON_PLAYER_SHOT_BULLET = "EVENT_ON_PLAYER_SHOT_BULLET";
    public const string ON_PLAYER_HP_CHANGE = "ON_PLAYER_HP_CHANGE";
    public const string ON_GAME_DROP_UPDATE = "ON_GAME_DROP_UPDATE";
    public const string ON_PLAYER_RELOADING_WEAPON = "ON_PLAYER_RELOADING_WEAPON";
    public const string ON_PLAYER_STOP_RELOADING = "ON_PLAYER_STOP_RELOADING";
    public const string ON_FIRST_BULLET_SHOT = "ON_FIRST_BULLET_SHOT";
    /// <summary>
    /// Here too the text differs from the name, with Enemy in place of Boss.
    /// </summary>
    public const string ON_Boss_HP_CHANGE = "ON_Enemy_HP_CHANGE";
    public const string ON_ENEMY_KILLED = "ON_ENEMY_KILLED";
    public const string ON_CHEST_KILLED = "ON_CHEST_KILLED";
    public const string ON_LUCKY_SPIN = "ON_LUCKY_SPIN";
    public const string ON_MAIL_BOX_UPDATE = "ON_MAIL_BOX_UPDATE";
    public const string ON_CONVEYOR_UPDATE = "ON_CONVEYOR_UPDATE";
    public const string ON_BOOSTER_USED = "ON_BOOSTER_USED";
    public const string ON_LEVEL_BUILDER_UPDATE = "ON_LEVEL_BUILDER_UPDATE";
    public const string ON_LEVEL_UPDATE = "ON_LEVEL_UPDATE";
}
