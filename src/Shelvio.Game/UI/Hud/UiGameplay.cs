namespace Shelvio.Game.UI;

/// <summary>The kitchen's heads-up display: the coin bar, the layer of the flying coins and the tutorial hand.</summary>
public sealed class UiGameplay : Component
{
    private const float HandSpeed = 20;

    public required CommonResourceBar coinBar;
    public required SceneObject fxZone;
    public required SceneObject tutHand;
    public required HomeHowToPlayButton homeHowToPlayButton;

    public void Initialize() { }

    public void ToggleTopUi() { }

    public void ToggleBottomUi() { }

    /// <summary>Shows the hand at a world position, or glides it there if it is showing already.</summary>
    public void ActiveTutHand(Vector2 pos)
    {
        DebugCustom.Log($"ActiveTutHand: {pos}");
        tutHand.KillTweens();
        if (tutHand.ActiveSelf)
        {
            tutHand.TweenPositionAtSpeed(pos, HandSpeed).InRealTime();
            return;
        }

        tutHand.SetActive(true);
        tutHand.Position = pos;
    }

    protected override void OnFirstFrame()
    {
        UIManager.Instance.uIGameplay = this;
        tutHand.SetActive(false);
    }
}
