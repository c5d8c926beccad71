namespace Shelvio.Game.UI;

/// <summary>Opens the achievements, and wears a badge while a reward can be claimed.</summary>
public sealed class AchievementButton : HomeFeatureButton
{
    private const int FirstLevel = 3;

    public override void OnClick() => UIManager.Instance.ShowPopupAchievement();

    protected override void CheckActive() => SetVisible(PlayerLevel >= FirstLevel);

    protected override void CheckNoti() => notiObj?.SetActive(AchievementController.Instance.IsNoti);
}
