namespace Shelvio.Game.UI;

/// <summary>A button that decides once a second whether it shows, and with which badge.</summary>
public abstract class HomeFeatureButton : CommonButton
{
    protected static int PlayerLevel => AchievementController.Instance.GetAchievementProgress(EAchievementType.Reach_Level);

    public abstract void OnClick();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        button.Bind(OnClick);
        EventBus.Subscribe(Constant.EVENT_TIMER_TICK, this, OnTick);
        OnTick();
    }

    protected virtual void OnTick()
    {
        CheckActive();
        CheckNoti();
    }

    protected abstract void CheckActive();

    protected abstract void CheckNoti();
}
