namespace Shelvio.Game.Progress;

/// <summary>The steps that are taught once.</summary>
public enum ETutorial
{
    Pick_Egg,
    First_Cook,
    Character_Book,
    Cook_Book,
    Hint,
    Open_Locker,
    Click_How_To_Play_1,
    Click_How_To_Play_2,
    Click_How_To_Play_3,
}
