namespace Shelvio.Game.UI;

/// <summary>The list of achievements, rebuilt from the top whenever one of them changes.</summary>
public sealed class AchievementEhanceScroller : RowScroller<AchievementQuest>
{
    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        EventBus.Subscribe(Constant.EVENT_ON_ACHIEVEMENT_CHANGE, this, OnAchievementUpdate);
        OnAchievementUpdate();
    }

    private void OnAchievementUpdate() => SetData(AchievementController.Instance.LstAllQuest);
}
