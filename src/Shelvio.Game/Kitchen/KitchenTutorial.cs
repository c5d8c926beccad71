namespace Shelvio.Game.Kitchen;

/// <summary>The tutorial as the kitchen's objects see it: steps to complete, and a hand to point with.</summary>
internal static class KitchenTutorial
{
    public static bool IsDone(ETutorial step) => PlayerInfoController.Instance.GetTutorialCompleted(step);

    public static void Complete(ETutorial step) => PlayerInfoController.Instance.SetTutorialCompleted(step);

    public static void PointAt(Vector2 target) => UIManager.Instance.uIGameplay?.ActiveTutHand(target);

    public static void HideHand() => UIManager.Instance.uIGameplay?.tutHand.SetActive(false);

    /// <summary>The player did what the hand pointed at. Only the first time counts.</summary>
    public static void Follow(ETutorial step)
    {
        if (IsDone(step))
            return;
        HideHand();
        Complete(step);
    }
}
