/*
 * Fills a reward entry from a resource, or hides it when there is none or the resource is not to
 * be shown.
 */
namespace Shelvio.Game.UI;

/// <summary>One entry of a reward: its picture in a frame, and the amount.</summary>
public sealed class UiResourceItem : Component
{
    private const float AppearSeconds = 0.25f;

    public required Image icon;
    public required Image bg;
    public required Image border;
    public required Label txtCount;
    public required Button btn;

    private GameResource? visualResource;

    public void InitResouce(GameResource? resource, bool effectAppear, bool interactable)
    {
        visualResource = resource;
        if (visualResource is null || !visualResource.VisualReward())
        {
            // Leaves the old pictures in place, unseen, until a later call fills the entry again.
            SetVisible(false);
            return;
        }

        SetVisible(true);
        icon.Sprite = visualResource.GetIcon();
        bg.Sprite = visualResource.GetBG();
        border.Sprite = visualResource.GetBorder();
        btn.Interactable = interactable;
        if (effectAppear)
        {
            // Growth starts from nothing, and only when asked for; otherwise the scale stays as it
            // was.
            Owner.LocalScale = Vector2.Zero;
            Owner.TweenScale(1, AppearSeconds).InRealTime();
        }
        txtCount.Text = visualResource.GetTextValue();
    }

    public void OnClick() { }
}
