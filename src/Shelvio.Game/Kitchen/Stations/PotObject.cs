/*
 * Gathers ingredient names in lstIngredient and plays one animation at a time: a drop, then idle
 * or cooking, then idle again. PotInteractionZone asks CanAddObject before it calls AddObject,
 * which does not check for itself. PlayingAnim guards the list: it is set by a drop or by cooking
 * and cleared only in Idle, so nothing can be added or tapped in between. The dish is served at
 * the cooking animation's release event, before that animation completes.
 */
using Vantu;

namespace Shelvio.Game.Kitchen;

/// <summary>Takes up to three ingredients and cooks them into a dish: at a tap, or by itself once it is full.</summary>
public sealed class PotObject : TouchObject
{
    public const int Capacity = 3;

    private const float BuildupSoundDelay = 0.5f;
    private const float CookingSoundDelay = 2.1f;

    public required RigView potAnimation;
    public required string animIdle;
    public required string animDrop;
    public required string animCook;
    public required string eventReleaseFood;
    public required Label txtRecipe;
    public required List<AudioClip> lstDropSfx;

    private readonly List<string> lstIngredient = [];

    public bool PlayingAnim { get; private set; }

    /// <summary>In the order they went in.</summary>
    public IReadOnlyList<string> Contents => lstIngredient;

    public bool CanAddObject() => !PlayingAnim && lstIngredient.Count < Capacity;

    public void AddObject(IngredientObject ingredient)
    {
        // Taken out of the hand first, so that later drag and release events no longer reach an
        // ingredient that is already in the pot.
        TouchController.Instance.ClearInteractingObject(ingredient);
        ingredient.Despawn();
        lstIngredient.Add(ingredient.Ingredient);
        ShowContents();

        PlayingAnim = true;
        AudioManager.Instance.PlaySfx(Helper.GetRandom(lstDropSfx));
        Helper.PlayHaptic(EHapticStyle.Light);
        potAnimation.Play(animDrop).OnComplete(OnDropped);
    }

    public override void OnTouchDown(Vector2 pos)
    {
        if (lstIngredient.Count > 0 && !PlayingAnim)
            Cook();
    }

    public override void OnDrag(Vector2 pos) { }

    public override void OnEndTouch(Vector2 pos) { }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ShowContents();
        Idle();
    }

    private static void PlayLater(ESfx sound, float delay) =>
        GameplayManager.Instance.DoWaitAction(delay, () => AudioManager.Instance.PlaySfx(sound));

    private static string AsText(bool flag) => flag ? "true" : "false";

    private void ShowContents() => txtRecipe.Text = string.Concat(lstIngredient.Select(name => Helper.GetTMPSpriteText(name)));

    private void Idle()
    {
        PlayingAnim = false;
        potAnimation.Play(animIdle, loop: true);
    }

    /// <summary>
    /// PlayingAnim is still true here. The first two drops leave 1 and 2 names and go to Idle,
    /// which opens the pot again; the third leaves 3 and goes straight to Cook, so the pot stays
    /// closed from drop to dish.
    /// </summary>
    private void OnDropped()
    {
        if (lstIngredient.Count == Capacity)
            Cook();
        else
            Idle();
        if (!KitchenTutorial.IsDone(ETutorial.First_Cook))
            KitchenTutorial.PointAt(GetInteractionCenter());
    }

    private void Cook()
    {
        KitchenTutorial.Follow(ETutorial.First_Cook);
        // Both delays count from the start of cooking, not one from the other: the sounds come at
        // 0.5 s and 2.1 s, 1.6 s apart.
        PlayLater(ESfx.CookingBuildupSfx, BuildupSoundDelay);
        PlayLater(ESfx.CookingSfx, CookingSoundDelay);
        PlayingAnim = true;
        potAnimation.Play(animCook).OnEvent(OnCookingEvent).OnComplete(Idle);
    }

    private void OnCookingEvent(string name)
    {
        if (name != eventReleaseFood)
            return;

        // A null or empty name means that no recipe fits. The ingredients are used up either way,
        // but the list may be cleared only after Serve, which still reads it.
        if (DataSystem.Instance.dataRecipe.GetRecipe(lstIngredient) is { Length: > 0 } dish)
            Serve(dish);
        else
            Log.Error($"Nothing can be cooked from {string.Join(", ", lstIngredient)}.");
        lstIngredient.Clear();
        ShowContents();
    }

    private void Serve(string dish)
    {
        var online = Runtime.Current.Host.Device.IsOnline;
        // Level and novelty are read before the unlock and the achievement update below:
        // afterwards the dish would count as known, and the level might have changed.
        var levelBefore = AchievementController.Instance.GetAchievementProgress(EAchievementType.Reach_Level);
        var isNew = !RecipeController.Instance.IsUnlockedRecipe(dish);

        RecipeController.Instance.UnlockRecipe(dish, lstIngredient);
        UIManager.Instance.ShowPopupShowDish(dish, isNew);
        AchievementController.Instance.UpdateAchievementProgress(EAchievementType.Cooking, 1);

        if (!GameManager.Instance.IsTester)
        {
            GameManager.Instance.LogEventByParameters("cooking", new Dictionary<string, object>
            {
                ["dish"] = dish,
                ["level"] = levelBefore,
                ["is_new_recipe"] = AsText(isNew),
                ["connect_internet"] = AsText(online),
            });
        }
        TenjinObject.Instance.GetTenjinInstance().SendEvent("On Cooking", dish);
    }
}
