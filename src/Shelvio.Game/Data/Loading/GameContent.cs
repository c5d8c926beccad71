namespace Shelvio.Game.Data;

/// <summary>The tables of the content folder, read and checked once a run.</summary>
public sealed record GameContent(
    DataRecipe Recipes, DataCustomer Customers, DataRanking Ranking, DataAchievement Achievements, KitchenLayout Kitchen)
{
    /// <exception cref="ContentException">A file is unreadable, incomplete or at odds with another.</exception>
    public static GameContent Load() => Runtime.Current.Find<GameContent>() ?? Runtime.Current.Provide(Read());

    private static GameContent Read()
    {
        var recipes = RecipeFile.Load();
        return new GameContent(
            recipes, CustomerFile.Load(recipes), RankingFile.Load(), AchievementFile.Load(), KitchenFile.Load(recipes));
    }
}
