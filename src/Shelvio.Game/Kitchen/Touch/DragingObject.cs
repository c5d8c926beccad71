/*
 * Pulls a touched object towards the finger plus offsetDrag. TouchController marks the object as
 * interacting before OnTouchDown and clears it after OnEndTouch, so Interacting holds for a whole
 * drag; once the object is taken out of the hand, these handlers do nothing.
 */
namespace Vantu;

/// <summary>A touch object that trails the finger while it is held.</summary>
public class DragingObject : TouchObject
{
    private const float TrailTime = 0.1f;

    /// <summary>From the finger to the held object.</summary>
    public Vector2 offsetDrag;
    public bool playSoundEndDrag = true;

    protected bool dragging;

    public override void OnTouchDown(Vector2 pos)
    {
        if (!Interacting())
            return;
        StartDrag();
        OnDrag(pos);
    }

    public override void OnDrag(Vector2 pos)
    {
        if (Interacting())
            Owner.TweenPosition(pos + offsetDrag, TrailTime);
    }

    public override void OnEndTouch(Vector2 pos)
    {
        if (Interacting())
            EndDrag();
    }

    protected virtual void StartDrag()
    {
        dragging = true;
        AudioManager.Instance.PlaySfx(ESfx.PickupSfx);
    }

    protected virtual void EndDrag()
    {
        dragging = false;
        if (playSoundEndDrag)
            AudioManager.Instance.PlaySfx(ESfx.DropSfx);
        // The last trail of 0.1 s may still be running, and would go on moving the object after
        // its release.
        Owner.KillTweens();
    }
}
