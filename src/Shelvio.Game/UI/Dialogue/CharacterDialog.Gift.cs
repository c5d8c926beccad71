/*
 * Plays inside the telling of a line: IETellLine yields to IEHandOverGift when the line carries a
 * gift, so the talk waits about 2.5 real seconds for the box to open, stay and vanish. The item
 * comes from rewardItem, which IETell sets before the first line. Unlocking happens partway
 * through, once the opening time has passed.
 */
namespace Shelvio.Game.UI;

// The gift box that opens on the line in which a customer hands something over.
public sealed partial class CharacterDialog
{
    private const float GiftOpeningSeconds = 0.5f;
    private const float GiftShownSeconds = 1.5f;
    private const float GiftVanishingSeconds = 0.5f;

    public required RigView rewardSkeletonGraphic;
    public required Image iconReward;
    public required string preOpenAnim;
    public required string openAnim;
    public required string loopAnim;
    public required string disappearAnim;

    private string rewardItem = "";

    /// <summary>
    /// Does nothing when there is no gameplay manager or it has no object for the ingredient.
    /// </summary>
    private static void SpawnInKitchen(string ingredient) => GameplayManager.IfPresent?.GetIngredientObject(ingredient)?.Spawn();

    private IEnumerator IEHandOverGift()
    {
        iconReward.Sprite = DataSystem.Instance.dataRecipe.GetIngredientIcon(rewardItem);
        rewardSkeletonGraphic.SetVisible(true);
        rewardSkeletonGraphic.Play(preOpenAnim);
        yield return Wait.Frame;

        AudioManager.Instance.PlaySfx(ESfx.NormalDishSfx);
        rewardSkeletonGraphic.Play(openAnim, loop: true);
        yield return Wait.RealSeconds(GiftOpeningSeconds);

        UnlockGift();
        rewardSkeletonGraphic.Play(loopAnim, loop: true);
        yield return Wait.RealSeconds(GiftShownSeconds);

        rewardSkeletonGraphic.Play(disappearAnim);
        yield return Wait.RealSeconds(GiftVanishingSeconds);
        rewardSkeletonGraphic.SetVisible(false);
    }

    private void UnlockGift()
    {
        RecipeController.Instance.UnlockIngredient(rewardItem);
        SpawnInKitchen(rewardItem);
        // A sink brings two more objects into the kitchen. They are only spawned here;
        // UnlockIngredient gets the gift alone.
        if (rewardItem != "Sink")
            return;
        SpawnInKitchen("Dish Soap");
        SpawnInKitchen("Sponge");
    }
}
