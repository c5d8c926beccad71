/*
 * Passes through a chain of callbacks: Show hides the extras and requests the picture, Cover puts
 * it in place and waits, Uncover plays the opening, and Present brings back the close button and
 * stamps a new dish. The dish name and isNew are kept in fields for these later steps. Hide
 * requests an ad and, after a delay, reports the dish to the customer controller.
 */
namespace Shelvio.Game.UI;

/// <summary>Uncovers the dish that the pot has just cooked. The customers hear of it once the reveal is closed.</summary>
public sealed class PopupShowDish : UIBase
{
    private const float Suspense = 0.5f;
    private const float RibbonTime = 0.3f;
    private const float StampTime = 0.3f;
    private const float StampStartScale = 4;
    private const float CustomerDelay = 0.5f;

    public required Image icon;
    public required Label txtTitle;
    public required SceneObject titleRibbon;
    public required RigView skeletonGraphic;
    public required string preOpenAnim;
    public required string openAnim;
    public required string loopAnim;
    public required Image tagNew;
    public required RigView confetti;

    private string dishName = "";
    private bool isNew;

    public void Show(string dishName, bool isNew)
    {
        (this.dishName, this.isNew) = (dishName, isNew);
        txtTitle.Text = Helper.GetI2Translation(dishName);
        Show();
        // Stays hidden until Present, so this button cannot close the popup before the opening
        // animation has finished.
        buttonClose?.SetVisible(false);
        tagNew.SetVisible(false);
        confetti.SetVisible(false);
        titleRibbon.LocalScale = Vector2.Zero;
        // The suspense is timed from the moment Cover gets the picture, not from this call.
        DataSystem.Instance.dataRecipe.GetDishIcon(dishName, Cover);
    }

    public override void Hide()
    {
        base.Hide();
        skeletonGraphic.Play(preOpenAnim, loop: true);
        GameManager.Instance.ShowInterAds(static () => { }, EAdsInterPlacement.Cooking);

        // A copy, because the lambda runs half a second later, when another Show may have changed
        // the field.
        var dish = dishName;
        // Counts in game time, unlike the suspense, which ignores the time scale.
        GameplayManager.Instance.DoWaitAction(
            CustomerDelay, () => CustomerController.Instance.OnCompleteDish(dish), ignoreTimeScale: false);
    }

    private void Cover(Sprite? picture)
    {
        icon.Sprite = picture;
        skeletonGraphic.Play(preOpenAnim, loop: true);
        GameplayManager.Instance.DoWaitAction(Suspense, Uncover, ignoreTimeScale: true);
    }

    private void Uncover()
    {
        // Present waits for the end of this animation, while the ribbon starts to grow at once.
        skeletonGraphic.Play(openAnim).OnComplete(Present);
        titleRibbon.TweenScale(1, RibbonTime).WithEase(Ease.OutBack).InRealTime();
        confetti.SetVisible(isNew);
        confetti.Play("burst");
    }

    private void Present()
    {
        skeletonGraphic.Play(loopAnim, loop: true);
        buttonClose?.SetVisible(true);
        if (isNew)
            Stamp();
    }

    private void Stamp()
    {
        // Fading runs on the image and scaling on its object, so both are stopped; a leftover
        // tween would fight the starting values set below.
        tagNew.KillTweens();
        tagNew.Owner.KillTweens();
        tagNew.SetVisible(true);
        tagNew.Color = Color.White.WithAlpha(0);
        // Starts at four times its size and transparent, then shrinks to 1 while it fades in, both
        // within 0.3 seconds.
        tagNew.Owner.LocalScale = new Vector2(StampStartScale);
        AudioManager.Instance.PlaySfx(ESfx.StampSfx);
        tagNew.TweenAlpha(1, StampTime).WithEase(Ease.InBack).InRealTime();
        tagNew.Owner.TweenScale(1, StampTime).WithEase(Ease.InBack).InRealTime();
    }
}
