namespace Shelvio.Game.Progress;

// The cook book's side: its selection, its "new" marks, which last until a restart, and its hints.
public sealed partial class RecipeController
{
    public const int hintCoinPrice = 300;

    public string? SelectedItem { get; private set; }

    public List<string> LstNewRecipe { get; } = [];

    public HashSet<string> LstNewIngredient { get; } = [];

    public bool IsNewIngredient(string ingredient) => LstNewIngredient.Contains(ingredient);

    public bool IsNewRecipe(string recipe) => LstNewRecipe.Contains(recipe);

    public bool NotiNewIngredient() => LstNewIngredient.Count > 0;

    public bool NotiNew() => LstNewRecipe.Count > 0 || NotiNewIngredient();

    public bool NotiNewDishType(EDishType dishType) => LstNewRecipe.Exists(dish => Rules.GetDishType(dish) == dishType);

    /// <summary>An entry stops being new once it has been looked at.</summary>
    public void SetSelectedItem(string? item)
    {
        if (item is not null)
        {
            LstNewRecipe.Remove(item);
            LstNewIngredient.Remove(item);
        }
        SelectedItem = item;
        OnValueChange();
    }

    public int GetItemHinted(string item) => cachedData.GetItemHinted(item);

    /// <summary>Buys one hint for the entry selected now, with an ad or with coins. The tutorial's one is free.</summary>
    public void HintItem(bool ads)
    {
        if (SelectedItem is not { } item)
            return;

        if (!PlayerInfoController.Instance.GetTutorialCompleted(ETutorial.Hint))
        {
            PlayerInfoController.Instance.SetTutorialCompleted(ETutorial.Hint);
            UIManager.Instance.uIGameplay?.tutHand.SetActive(false);
            OnHintItem();
        }
        else if (ads)
        {
            GameManager.Instance.ShowAdsReward(() => OnHintItem(item), EAdsRewardPlacement.HintRecipe, 1, item);
        }
        else
        {
            PackageResource.OfCoins(-hintCoinPrice).ReceiveResource(EResourceFrom.HintRecipe, () => OnHintItem(item));
        }
    }

    private void OnHintItem()
    {
        if (SelectedItem is not null)
            OnHintItem(SelectedItem);
    }

    private void OnHintItem(string item)
    {
        AudioManager.Instance.PlaySfx(ESfx.RewardedSfx, 0);
        cachedData.HintItem(item);
        OnValueChange();
    }
}
