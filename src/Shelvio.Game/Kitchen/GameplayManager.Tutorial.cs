/*
 * Chooses the hand's target from the tutorial steps still open: the how-to-play button, then the
 * first ingredient, then the locker, which also needs the Hint step done. StartGame subscribes
 * CheckTut to player changes, and it does nothing once the Reach_Level progress is above 2.
 */
namespace Shelvio.Game.Kitchen;

// Where the tutorial hand points during the first levels.
public sealed partial class GameplayManager
{
    /// <summary>The ingredient that a new player is shown first.</summary>
    public const string FirstIngredient = "Egg";

    private const int LastTutorialLevel = 2;
    private const float HandDelay = 0.5f;

    public void CheckTut()
    {
        if (AchievementController.Instance.GetAchievementProgress(EAchievementType.Reach_Level) > LastTutorialLevel)
            return;

        DoWaitAction(HandDelay, () =>
        {
            // Asked after the delay, so a step finished within that half second is already passed
            // over; null leaves the hand as it is.
            if (NextTutorialTarget() is { } target)
                KitchenTutorial.PointAt(target);
        });
    }

    private Vector2? NextTutorialTarget()
    {
        if (!KitchenTutorial.IsDone(ETutorial.Click_How_To_Play_1))
            return UIManager.Instance.uIGameplay?.homeHowToPlayButton.Owner.Position;
        if (!KitchenTutorial.IsDone(ETutorial.Pick_Egg))
            return GetIngredientObject(FirstIngredient)?.GetInteractionCenter();
        if (KitchenTutorial.IsDone(ETutorial.Hint) && !KitchenTutorial.IsDone(ETutorial.Open_Locker))
            return lockerHint.Position;
        return null;
    }
}
