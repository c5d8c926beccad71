namespace Vantu;

/// <summary>Something in the kitchen that can be touched. Its hit zone moves with it, but neither turns nor scales.</summary>
public abstract class TouchObject : Component
{
    /// <summary>Where zones overlap, the higher priority takes the touch.</summary>
    public int priority;
    public bool _showDebug = true;
    public EInteractionZone interactionZoneType;
    public Vector2 circleCenter;
    public float rangeCheckTouch = 0.5f;
    public Vector2 rectangleBottomLeft;
    public Vector2 rectangleTopRight;

    protected PositionStatus? positionStatus;
    protected bool isActive = true;

    /// <summary>Shown and touchable.</summary>
    public bool IsActive => isActive && Owner.ActiveInScene;

    public abstract void OnTouchDown(Vector2 pos);

    public abstract void OnDrag(Vector2 pos);

    public abstract void OnEndTouch(Vector2 pos);

    public virtual void CheckInteractionEmotion(Vector2 pos) { }

    public virtual bool ValidInteraction(Vector2 pos) => ValidPosition(pos) && IsActive;

    /// <summary>Whether the point lies in the hit zone; its border is outside.</summary>
    public virtual bool ValidPosition(Vector2 pos) => interactionZoneType switch
    {
        EInteractionZone.Circle =>
            Vector2.DistanceSquared(pos, Owner.Position + circleCenter) < rangeCheckTouch * rangeCheckTouch,
        EInteractionZone.Rectangle =>
            Vector2.GreaterThanAll(pos, Owner.Position + rectangleBottomLeft)
            && Vector2.LessThanAll(pos, Owner.Position + rectangleTopRight),
        _ => false,
    };

    /// <summary>Whether this object owns the current touch.</summary>
    public virtual bool Interacting() => TouchController.Instance.IsInteractingThisObject(this);

    public virtual void ResetToStart()
    {
        Owner.KillTweens();
        positionStatus?.Restore(Owner);
        SetVisible(true);
        SetActive(true);
    }

    /// <summary>Makes the object touchable or not; it stays as visible as it was.</summary>
    public virtual void SetActive(bool active) => isActive = active;

    public virtual bool NeedFocusTut() => true;

    public Vector2 GetInteractionCenter() => GetInteractionRect().Center;

    public Rect GetInteractionRect() => interactionZoneType switch
    {
        EInteractionZone.Circle => Rect.Around(Owner.Position + circleCenter, new Vector2(2 * rangeCheckTouch)),
        EInteractionZone.Rectangle => new Rect(Owner.Position + rectangleBottomLeft, rectangleTopRight - rectangleBottomLeft),
        _ => default,
    };

    protected override void OnFirstFrame() => StartRoutine(IEInit());

    protected override void OnDisabled() => StopAllRoutines();

    protected virtual IEnumerator IEInit()
    {
        positionStatus = PositionStatus.Of(Owner);
        yield return GameplayManager.UntilPresent;
        yield return Wait.Until(static () => GameplayManager.Instance.Initialized);
        yield return Wait.Frame;
        TouchController.Instance.AssignTouchObject(this);
    }
}
