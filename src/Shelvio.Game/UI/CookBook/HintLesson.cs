namespace Shelvio.Game.UI;

/// <summary>The tutorial step that holds the player on one page of the book until the free hint is taken.</summary>
internal static class HintLesson
{
    public static bool IsOver => PlayerInfoController.Instance.GetTutorialCompleted(ETutorial.Hint);
}
