using Vantu;

namespace Shelvio.Game.Kitchen;

/// <summary>A station that the player is given along the way, and that turns one ingredient into another.</summary>
/// <param name="item">The name under which the station itself is unlocked.</param>
public abstract class ProductStation(string item, EIngredientInteraction interaction) : TouchObject
{
    /// <summary>Everything of the station that is drawn.</summary>
    public required SceneObject view;

    private bool IsUnlocked => RecipeController.Instance.IsUnlockedIngredient(item);

    public abstract void Interact(IngredientObject ingredient);

    public override void OnDrag(Vector2 pos) { }

    public override void OnEndTouch(Vector2 pos) { }

    protected static void Deliver(IngredientObject product)
    {
        RecipeController.Instance.UnlockIngredient(product.Ingredient);
        product.Spawn();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();

        // A locked station has to stay active until it has registered, but must not be seen meanwhile.
        view.SetActive(IsUnlocked);
    }

    protected override IEnumerator IEInit()
    {
        yield return base.IEInit();
        EventBus.Subscribe(Constant.ON_INGREDIENT_UNLOCKED, this, ShowIfUnlocked);
        ShowIfUnlocked();
    }

    /// <summary>What the ingredient turns into here; null when that is nothing, or is in the kitchen already.</summary>
    protected IngredientObject? MissingProductOf(IngredientObject input)
    {
        var name = DataSystem.Instance.dataRecipe.GetIngredientInteraction(input.Ingredient, interaction);
        var product = string.IsNullOrEmpty(name) ? null : GameplayManager.Instance.GetIngredientObject(name);
        return product is { IsActive: false } ? product : null;
    }

    private void ShowIfUnlocked()
    {
        view.SetActive(IsUnlocked);
        SetVisible(IsUnlocked);
    }
}
