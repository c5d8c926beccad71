/*
 * Opens the popups that need arguments, a sound or a wait before they show. A popup comes from
 * GetUI, which builds it on first use and gives null when it has no template or no scene to sit
 * in; the request is then dropped. The cook book and the rating wait in routines whose handles are
 * kept in two fields: a new book request replaces the waiting one, while a rating request is
 * ignored as long as another waits. Both look at their conditions again after the wait, since the
 * scene or the player's state may have changed meanwhile.
 */
namespace Shelvio.Game.UI;

// The openings that do more than fetch a popup and show it.
public partial class UIManager
{
    private const string RateUsName = "Popup Rate Us";
    private const float RateUsDelay = 0.5f;
    private const int FewestCoins = 5;
    private const int MostCoins = 7;

    /// <summary>
    /// Set only while a rating request waits, which keeps a second one from starting; the routine
    /// clears it itself.
    /// </summary>
    private Routine? rateUsRoutine;
    private Routine? showPopupCookBookRoutine;

    public void ShowDialog(string txt)
    {
        UiDialog.Instance.ShowDialog(txt);
        DebugCustom.Log(txt);
    }

    public void ShowPopupReward(PackageResource resource) => GetUI<PopupShowReward>("Popup Show Reward")?.Show(resource);

    public void ShowPopupRating() => GetUI<PopupRating>("Popup Rating")?.Show();

    /// <summary>Asks a question. Empty texts take their defaults; the No button needs an <paramref name="actionNo"/>.</summary>
    public void ShowPopupConfirm(
        Action? actionOk,
        Action? actionNo = null,
        string? txtDesc = null,
        string? txtTile = null,
        EButtonColor okColor = EButtonColor.Green,
        string? txtBtnOk = null,
        EButtonColor noColor = EButtonColor.Blue,
        string? txtBtnNo = null)
    {
        // Null and "" count alike as no text, and the translation under the key takes their place.
        static string Or(string? text, string key) => string.IsNullOrEmpty(text) ? Helper.GetI2Translation(key) : text;

        GetUI<PopupConfirmAction>("Popup Confirm Action")?.ShowConfirmAction(
            actionOk,
            actionNo,
            Or(txtDesc, "txt_ConfirmAction"),
            Or(txtTile, "txt_Warning"),
            okColor,
            Or(txtBtnOk, "txt_Ok"),
            noColor,
            Or(txtBtnNo, "txt_No"));
    }

    public void ShowPopupShowDish(string dishName, bool isNewRecipe)
    {
        // The type picks both the sound and the template: NORMAL_DISH opens "Popup Show Dish
        // NORMAL_DISH", so renaming an enum member breaks the lookup. A type without a sound
        // throws before anything opens.
        var dishType = DataSystem.Instance.dataRecipe.GetDishType(dishName);
        AudioManager.Instance.PlaySfx(dishType switch
        {
            EDishType.NORMAL_DISH => ESfx.NormalDishSfx,
            EDishType.DARK_CUISINE => ESfx.DarkCuisineSfx,
            EDishType.MESSY_DISH => ESfx.MessyDishSfx,
            _ => throw new ArgumentOutOfRangeException(nameof(dishName), dishType, null),
        });
        GetUI<PopupShowDish>($"Popup Show Dish {dishType}")?.Show(dishName, isNewRecipe);
    }

    /// <summary>Opens the book, on the item if there is one, once its pictures are there. The last request wins.</summary>
    public void ShowPopupCookBook(string item)
    {
        showPopupCookBookRoutine?.Stop();
        showPopupCookBookRoutine = StartRoutine(IEShowPopupCookBook(item));
    }

    /// <summary>Asks for a rating as soon as no other popup is open.</summary>
    public void OpenPopupRateUs(bool fromMainQuest)
    {
        if (rateUsRoutine is null && MayAskForRating(fromMainQuest))
            rateUsRoutine = StartRoutine(IEOpenPopupRateUs(fromMainQuest));
    }

    /// <summary>Sends a handful of coins from a world position to the coin bar.</summary>
    public void PlayFlyingCoin(Vector2 startPos)
    {
        if ((uIHome?.fxZone ?? uIGameplay?.fxZone) is not { } fxZone)
            return;

        // With no home screen, fxZone can only have come from uIGameplay, so it is not null here.
        var target = (uIHome?.coinBar ?? uIGameplay!.coinBar.Owner).Position;
        for (var coins = Rng.Range(FewestCoins, MostCoins + 1); coins > 0; coins--)
            ObjectPooler.Spawn(DataSystem.Instance.dataGamePrefabs.coinAnimItem, fxZone).PlayAnim(startPos, target);
    }

    /// <summary>
    /// One click on the rating ends all further asking; a request from the main quest must also
    /// pass its own check.
    /// </summary>
    private static bool MayAskForRating(bool fromMainQuest) =>
        !PlayerInfoController.Instance.HasClickedRateUs
        && (!fromMainQuest || PlayerInfoController.Instance.CanShowMainQuestRateUs);

    private T? GetUI<T>(string name)
        where T : UIBase => (T?)GetUI(name);

    private IEnumerator IEShowPopupCookBook(string item)
    {
        yield return Wait.Until(() => AddressableManager.Instance.AllAssetsLoaded);
        // The wait is over, so a later request has nothing to stop and starts afresh.
        showPopupCookBookRoutine = null;

        // The book belongs to the kitchen, which may have been left meanwhile.
        if (GameplayManager.IfPresent is not null)
            GetUI<PopupCookBook>("Popup Cook Book")?.ShowItem(item);
    }

    private IEnumerator IEOpenPopupRateUs(bool fromMainQuest)
    {
        yield return Wait.RealSeconds(RateUsDelay);
        yield return Wait.Until(() => lstOpenningUI.Count == 0 && GameManager.Instance.GameState != EGameState.Loading);
        // Cleared before the early exits below, or one of them would block every later request.
        rateUsRoutine = null;
        // Asked again because the player may have rated during the wait.
        if (!MayAskForRating(fromMainQuest))
            yield break;
        // A missing template ends the request here, before the main quest's showing is recorded.
        if (GetUIByPath(RateUsName) is null)
        {
            Log.Warning("Popup Rate Us prefab is missing from Resources/01 Prefabs/UI.");
            yield break;
        }

        Show(RateUsName);
        if (fromMainQuest)
            PlayerInfoController.Instance.OnMainQuestRateUsShown();
    }
}
