namespace Shelvio.Game.Data;

/// <summary>The tables of the content folder, read and checked once a run.</summary>
public sealed record GameContent(
    DataRecipe Recipes, DataCustomer Customers, DataRanking Ranking, DataAchievement Achievements, KitchenLayout Kitchen)
{
    /// <summary>The tables, once read; a read still on its way is waited for.</summary>
    /// <exception cref="ContentException">A file is unreadable, incomplete or at odds with another.</exception>
    public static GameContent Load() => MadeAhead<GameContent>.Take(Read);

    /// <summary>Starts reading the tables on a thread of its own, so that the game's thread can show the first frames.</summary>
    public static void ReadAhead() => MadeAhead<GameContent>.Start(Read);

    /// <summary>Whether the tables are in, or have come from the read ahead; false while neither.</summary>
    /// <exception cref="ContentException">The read ahead has found a fault.</exception>
    public static bool IsRead()
    {
        if (!MadeAhead<GameContent>.IsMade)
            return false;
        Load();
        return true;
    }

    private static GameContent Read()
    {
        var recipes = RecipeFile.Load();
        return new GameContent(
            recipes, CustomerFile.Load(recipes), RankingFile.Load(), AchievementFile.Load(), KitchenFile.Load(recipes));
    }
}
