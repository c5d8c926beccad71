/*
 * Gives the rest of the game one place to reach the tables; each field is required, so an object
 * initialiser that leaves one out does not compile.
 */
namespace Shelvio.Game.Data;

/// <summary>Holds the game's fixed tables for the whole run.</summary>
public sealed class DataSystem : Singleton<DataSystem>
{
    public required DataSprites dataSprites;
    public required DataGamePrefabs dataGamePrefabs;
    public required DataSoundEffect dataSoundEffect;
    public required DataFx dataAnimationEffect;
    public required DataRecipe dataRecipe;
    public required DataCustomer dataCustomer;
    public required DataRanking dataRanking;
    public required DataAchievement dataAchievement;
}
