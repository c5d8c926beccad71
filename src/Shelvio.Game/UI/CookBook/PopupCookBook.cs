/*
 * Shows one page at a time, remembered as showingIngredients and showingDishType. Tabs, data
 * events and ShowItem change or keep that pair and then go through OnUpdate, which sorts the
 * page's entries and hands them to ShowTab. ShowTab is where the grid, selection, tab looks and
 * progress bar are brought into line with each other. ShowItem is the way in: its first call also
 * wires the tabs and events and begins the lesson.
 */
namespace Shelvio.Game.UI;

/// <summary>The cook book: a tab of ingredients and one for each kind of dish, with a card for the selected entry.</summary>
public sealed partial class PopupCookBook : UIBase
{
    private const int IngredientTab = 0;

    public required CookbookInfo cookbookInfo;

    /// <summary>The ingredients first, then the kinds of dish in their order.</summary>
    public required IReadOnlyList<CookbookToggleButton> lstToggleButtons;
    public required IngredientEhanceScroller ingredientScroller;
    public required RecipeEhanceScroller recipeScroller;
    public required CommonFill fill;
    public required Label txtProgress;

    private bool showingIngredients;
    private EDishType showingDishType;
    private bool firstTime;

    private static DataRecipe Rules => DataSystem.Instance.dataRecipe;

    private static RecipeController Recipes => RecipeController.Instance;

    /// <summary>Opens the book on an ingredient or a dish; given none, where it was left.</summary>
    public void ShowItem(string? item)
    {
        // SetUp runs on the first call only; a second run would subscribe to the events again.
        if (!firstTime)
        {
            firstTime = true;
            SetUp();
        }

        if (!string.IsNullOrEmpty(item))
        {
            // For an ingredient, showingDishType keeps its earlier value.
            showingIngredients = IsIngredient(item);
            if (!showingIngredients)
                showingDishType = Rules.GetDishType(item);
            // Must precede OnUpdate: ShowTab keeps a selection that is on the page and otherwise
            // replaces it.
            Recipes.SetSelectedItem(item);
        }

        OnUpdate();
        Show();
        // Has to follow Show, since it does nothing while the book is not visible.
        SkipLessonWithoutHint();
    }

    public void ShowIngredients()
    {
        // True sorts before false, so unlocked ingredients lead, then those with an empty
        // interaction source name, then hinted ones. The sort is stable: ties stay in the order of
        // the dictionary's keys.
        var ingredients = Rules.dictIngredientConfigs.Keys
            .OrderByDescending(Recipes.IsUnlockedIngredient)
            .ThenByDescending(name => Rules.dictIngredientConfigs[name].GetInteractionSourceName().Length == 0)
            .ThenByDescending(Recipes.GetItemHinted);
        ShowTab(IngredientTab, ingredientScroller, [.. ingredients], Recipes.IsUnlockedIngredient);
    }

    public void ShowRecipe(EDishType dishType)
    {
        // Each later key only settles ties of the one before: a locked dish that is on order still
        // comes after every unlocked dish.
        var dishes = Rules.GetAllRecipeName(dishType)
            .OrderByDescending(Recipes.IsUnlockedRecipe)
            .ThenByDescending(CustomerController.Instance.IsRecipeInOrder)
            .ThenByDescending(Recipes.GetItemHinted);
        ShowTab(TabOf(dishType), recipeScroller, [.. dishes], Recipes.IsUnlockedRecipe);
    }

    private static bool IsIngredient(string item) => Rules.dictIngredientConfigs.ContainsKey(item);

    /// <summary>
    /// Tab 0 is taken by the ingredients, so the dish kind with value 0 has tab 1. This needs enum
    /// values that run from 0 without gaps, and a button for each.
    /// </summary>
    private static int TabOf(EDishType dishType) => (int)dishType + 1;

    private void SetUp()
    {
        // The lambda reads showingDishType at the click, not now, so it passes on the kind last
        // shown.
        lstToggleButtons[IngredientTab].InitButton(() => TurnTo(true, showingDishType), EDishType.NORMAL_DISH, isRecipe: false);
        foreach (var dishType in Enum.GetValues<EDishType>())
            lstToggleButtons[TabOf(dishType)].InitButton(() => TurnTo(false, dishType), dishType, isRecipe: true);

        EventBus.Subscribe(Constant.ON_INGREDIENT_UNLOCKED, this, OnUpdate);
        EventBus.Subscribe(Constant.ON_RECIPE_UNLOCKED, this, OnUpdate);
        EventBus.Subscribe(Constant.ON_CUSTOMER_DATA_UPDATE, this, OnUpdate);
        EventBus.Subscribe(Constant.EVENT_ON_PLAYER_INFO_CHANGE, this, OnPlayerInfoUpdate);
        EventBus.Subscribe(Constant.ON_RECIPE_DATA_UPDATE, this, SkipLessonWithoutHint);
        BeginLesson();
    }

    private void TurnTo(bool ingredients, EDishType dishType)
    {
        (showingIngredients, showingDishType) = (ingredients, dishType);
        OnUpdate();
    }

    private void OnUpdate()
    {
        if (showingIngredients)
            ShowIngredients();
        else
            ShowRecipe(showingDishType);
        // Brings the close button back on a redraw too, once the lesson is over.
        OnPlayerInfoUpdate();
    }

    private void ShowTab(int tab, RowScroller<string> grid, List<string> items, Func<string, bool> isUnlocked)
    {
        ingredientScroller.SetVisible(grid == ingredientScroller);
        recipeScroller.SetVisible(grid == recipeScroller);

        // A selection from another page gives way to the first entry, so the list must not be
        // empty. The dish grid jumps to the selected dish shortly afterwards and logs an error if
        // it is not in the list.
        if (Recipes.SelectedItem is not { } selected || !items.Contains(selected))
            Recipes.SetSelectedItem(items[0]);
        grid.SetData(items);

        foreach (var (i, button) in lstToggleButtons.Index())
            button.SetActive(i == tab);

        var unlocked = items.Count(isUnlocked);
        // The cast prevents whole-number division: 3 unlocked of 12 fills 0.25, not 0.
        fill.SetFill((float)unlocked / items.Count);
        txtProgress.Text = $"{unlocked}/{items.Count}";
    }
}
