/*
 * Redraws the card for RecipeController's selected item on ON_RECIPE_DATA_UPDATE, and on enabling
 * when something is selected. OnRecipeUpdate takes the texts and the hint offer from
 * CookbookEntry, picks the pictures by kind of item, and lets OfferHints slide the hint zone. The
 * buttons only pass a request to RecipeController and leave the card as it is.
 */
using System.Globalization;

namespace Shelvio.Game.UI;

/// <summary>The cook book's card for the selected entry, and the buttons that sell hints for it.</summary>
public sealed class CookbookInfo : Component
{
    private const float FadeTime = 0.2f;
    private const float SlideTime = 0.2f;

    public required GroupFade canvasGroup;
    public required Label txtName;
    public required Label txtDesc;
    public required Label txtRecipe;
    public required Label txtHintCoin;
    public required Image icon;
    public required Image lockedIcon;
    public required Image characterIcon;
    public required SceneObject tagZone;
    public required IReadOnlyList<Image> lstTagIcons;
    public required SceneObject hintZone;
    public required Button btnHintCoin;
    public required Button btnHintAds;
    public required Button btnHint;

    // Not the same as the zone being active: that stays so while it slides out.
    private bool offeringHints;

    protected override void OnFirstFrame()
    {
        btnHintCoin.Bind(() => TakeHint(ads: false));
        btnHintAds.Bind(() => TakeHint(ads: true));
        btnHint.Bind(() => TakeHint(ads: false));
        txtHintCoin.Text = RecipeController.hintCoinPrice.ToString(CultureInfo.InvariantCulture);

        // If OnEnabled has already offered hints, flag and slide must both be reset here. With the
        // flag left true, OfferHints would see no change and the zone would stay hidden.
        offeringHints = false;
        hintZone.KillTweens();
        hintZone.SetActive(false);
        // Parked one width to the left, where the first offer slides in from.
        hintZone.AnchoredPosition = new Vector2(-hintZone.Size.X, 0);

        EventBus.Subscribe(Constant.ON_RECIPE_DATA_UPDATE, this, OnRecipeUpdate);
        OnRecipeUpdate();
    }

    protected override void OnEnabled()
    {
        if (!string.IsNullOrEmpty(RecipeController.Instance.SelectedItem))
            OnRecipeUpdate();
    }

    private void TakeHint(bool ads)
    {
        // The buttons stay active while the zone slides out, so a late click is dropped here.
        if (offeringHints)
            RecipeController.Instance.HintItem(ads);
    }

    private void OnRecipeUpdate()
    {
        canvasGroup.Alpha = 0;
        canvasGroup.TweenAlpha(1, FadeTime).InRealTime();

        var item = RecipeController.Instance.SelectedItem;
        SetVisible(!string.IsNullOrEmpty(item));
        if (string.IsNullOrEmpty(item))
            return;

        var entry = CookbookEntry.Of(item);
        (txtName.Text, txtDesc.Text, txtRecipe.Text) = (entry.Name, entry.Description, entry.Recipe);
        ShowPictures(item, entry.Unlocked);

        // Until the lesson is over only btnHint shows, and it asks for the same hint without ads
        // as the coin button.
        btnHint.SetVisible(!HintLesson.IsOver);
        btnHintAds.SetVisible(HintLesson.IsOver);
        btnHintCoin.SetVisible(HintLesson.IsOver);
        OfferHints(entry.Hintable);
    }

    private void ShowPictures(string item, bool unlocked)
    {
        icon.SetVisible(unlocked);
        lockedIcon.SetVisible(!unlocked);

        var data = DataSystem.Instance.dataRecipe;
        if (data.dictIngredientConfigs.TryGetValue(item, out var ingredient))
        {
            ShowPicture(data.GetIngredientIcon(item));
            characterIcon.SetVisible(false);
            tagZone.SetActive(unlocked);
            ShowTags(ingredient.lstTag);
        }
        else
        {
            // A dish's picture is handed to ShowPicture as a callback, whereas an ingredient's is
            // returned directly.
            data.GetDishIcon(item, ShowPicture);
            characterIcon.ShowWhoWants(item);
            tagZone.SetActive(false);
        }
    }

    private void ShowPicture(Sprite? picture) => icon.Sprite = lockedIcon.Sprite = picture;

    private void ShowTags(IReadOnlyList<string> tags)
    {
        foreach (var (i, tagIcon) in lstTagIcons.Index())
        {
            // With three icons and one tag, the first icon shows and two are hidden; tags beyond
            // the icons are not shown.
            tagIcon.SetVisible(i < tags.Count);
            if (i < tags.Count)
                tagIcon.Sprite = DataSystem.Instance.dataRecipe.GetTagIcon(tags[i]);
        }
    }

    private void OfferHints(bool offer)
    {
        // Updates that leave the offer unchanged must not restart the slide.
        if (offer == offeringHints)
            return;

        offeringHints = offer;
        // The zone has to be active to be seen sliding either way; on completion it stays active
        // only if hints are offered.
        hintZone.SetActive(true);
        hintZone.TweenAnchoredX(offer ? 0 : -hintZone.Size.X, SlideTime).InRealTime().OnComplete(() => hintZone.SetActive(offer));
    }
}
