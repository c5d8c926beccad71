/*
 * Gets its click action and kind of dish from InitButton and its chosen look from SetActive, which
 * the book calls on its tabs whenever it shows a page. A click leaves the tab itself unchanged: it
 * runs the stored action, and the book answers by calling SetActive. The badges are not remembered
 * but worked out afresh from the controllers on set-up, on enabling and on the two data events.
 */
namespace Shelvio.Game.UI;

/// <summary>A tab of the cook book. It widens when chosen, and wears a badge for orders and for news.</summary>
public sealed class CookbookToggleButton : Component
{
    private const float ResizeTime = 0.2f;

    public required SceneObject rect;
    public float onWidth = 300;
    public float offWidth = 200;
    public required SceneObject iconRect;
    public required float iconAnchorXOn;
    public required float iconAnchorXOff;
    public required Button btn;
    public required SceneObject notiQuestLoop;
    public required SceneObject notiQuestMain;
    public required SceneObject notiNew;

    /// <summary>The paper and caption that join the chosen tab to the page.</summary>
    public required SceneObject chosenLook;

    private Action? onClick;
    private EDishType dishType;
    private bool isRecipe;

    /// <summary>Whether this is the chosen tab.</summary>
    public bool IsActive { get; private set; }

    public void InitButton(Action onClick, EDishType dishType, bool isRecipe)
    {
        (this.onClick, this.dishType, this.isRecipe) = (onClick, dishType, isRecipe);
        // Comes after the fields are stored, because the badges depend on both isRecipe and
        // dishType.
        OnUpdate();
    }

    public void SetActive(bool active)
    {
        IsActive = active;
        rect.TweenSize(rect.Size with { X = active ? onWidth : offWidth }, ResizeTime).InRealTime();
        iconRect.TweenAnchoredX(active ? iconAnchorXOn : iconAnchorXOff, ResizeTime).InRealTime();
        chosenLook.SetActive(active);
        // The chosen tab takes no presses, so its page cannot be asked for again while it is open.
        btn.Interactable = !active;
    }

    protected override void OnFirstFrame()
    {
        btn.Bind(OnClick);
        EventBus.Subscribe(Constant.ON_CUSTOMER_DATA_UPDATE, this, OnUpdate);
        EventBus.Subscribe(Constant.ON_RECIPE_DATA_UPDATE, this, OnUpdate);
    }

    protected override void OnEnabled() => OnUpdate();

    private void OnClick()
    {
        // Until the hint lesson is over a press is dropped here, although the button still looks
        // interactable.
        if (HintLesson.IsOver)
            onClick?.Invoke();
    }

    private void OnUpdate()
    {
        var recipes = RecipeController.Instance;
        // The ingredient tab is given a kind of dish too, but isRecipe keeps it from being used.
        // One value feeds both quest badges, so at most one of them shows.
        var quest = isRecipe ? CustomerController.Instance.GetNotiStateByDishType(dishType) : ENotiQuest.None;
        notiQuestLoop.SetActive(quest == ENotiQuest.LoopQuest);
        notiQuestMain.SetActive(quest == ENotiQuest.MainQuest);
        notiNew.SetActive(isRecipe ? recipes.NotiNewDishType(dishType) : recipes.NotiNewIngredient());
    }
}
