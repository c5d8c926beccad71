/*
 * Starts a game on click and offers tweens that slide the level tag and scale the button away and
 * back. The first frame notes where the tag rests and which level comes next, then keeps the
 * button dead for a moment.
 */
namespace Shelvio.Game.UI;

/// <summary>Leads from the home screen back into the kitchen.</summary>
public sealed class HomePlayButton : HomeFeatureButton
{
    private const float ArmingSeconds = 1.5f;
    private const float TweenSeconds = 0.5f;

    public required Image btnBg;
    public required Image tagBg;
    public required Label txtLevel;
    public required Label txtTag;
    public float tagHideY = -200;

    private int levelId;
    private float tagShowY;

    public override void OnClick()
    {
        var game = GameManager.Instance;
        // The campaign lasts while the next level exists. With a MaxLevel of 30, player level 29
        // makes levelId 30 and plays the campaign; player level 30 makes it 31 and plays a random
        // level.
        game.PlayGame(game.MaxLevel < levelId ? EGameplayMode.RandomLevel : EGameplayMode.Campaign);
    }

    public void SetInfo(int level) { }

    public void HideTag(Action? callback = null) =>
        tagBg.Owner.TweenAnchoredY(tagHideY, TweenSeconds).WithEase(Ease.InBack).OnComplete(callback);

    public void ShowTag() => tagBg.Owner.TweenAnchoredY(tagShowY, TweenSeconds);

    public void HideButton(Action? callback = null) =>
        btnBg.Owner.TweenScale(0, TweenSeconds).WithEase(Ease.InBack).OnComplete(callback);

    public void ShowButton() => btnBg.Owner.TweenScale(1, TweenSeconds).WithEase(Ease.OutBack);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Has to be read before HideTag moves the tag, as ShowTag returns to this height.
        tagShowY = tagBg.Owner.AnchoredPosition.Y;
        // Read once, so it doesn't follow progress made while this button lives.
        levelId = PlayerLevel + 1;
        StartRoutine(IEArm());
        EventBus.Subscribe(Constant.EVENT_ON_GAME_SETTING_CHANGE, this, OnSettingChange);
    }

    protected override void CheckActive() { }

    protected override void CheckNoti() { }

    private static void OnSettingChange() { }

    private IEnumerator IEArm()
    {
        button.Interactable = false;
        yield return Wait.Seconds(ArmingSeconds);
        button.Interactable = true;
    }
}
