using Shelvio.Engine.Physics;
using Vantu;

namespace Shelvio.Game.Kitchen;

/// <summary>An ingredient to pick up and throw. It shows while it is unlocked, and returns to its place after each use.</summary>
public class IngredientObject : DragingObject
{
    private const float FadeInTime = 0.5f;

    // Degrees a second: for a thing that is simply let go, and more for each unit of sideways speed.
    private const float GentlestTumble = 140;
    private const float TumblePerSpeed = 80;

    /// <summary>World units a second: slower landings, like the last small bounces, are not heard.</summary>
    private const float AudibleLanding = 1;

    /// <summary>World units a second: landings this fast or faster are heard in full, slower ones more quietly.</summary>
    private const float LoudLanding = 2.5f;

    /// <summary>Seconds out of sight, beside or below the view, before a thrown thing is given up and goes home.</summary>
    private const float OutOfSightTime = 0.5f;

    public required string ingredient;
    public required Image icon;

    /// <summary>When set, the ingredient only shows while this object is active: the inside of its locker.</summary>
    public SceneObject? followedObject;
    public float maxVelocity = 10;
    public float velocityAcceleration = 10;
    public float maxReleaseVelocity = 5;

    protected Vector2 dragPos;

    private bool firstSpawn = true;
    private float outOfSight;

    public string Ingredient => ingredient;

    /// <summary>In its place: not hidden, held, flying or still arriving.</summary>
    public bool IsResting => IsActive && !dragging && !rb.Simulated;

    /// <summary>Come to rest somewhere after a throw, to be picked up there.</summary>
    public bool IsLying => IsActive && !dragging && rb.IsSettled;

    /// <summary>Thrown, and on a surface now, in the room and not behind a station's wall.</summary>
    public bool IsOnSurface => IsActive && !dragging && rb.IsOnGround && !icon.OnlyInsideMasks;

    /// <summary>Let go, and still moving or lying where physics took it.</summary>
    public bool IsThrown => IsActive && !dragging && rb.Simulated;

    protected RigidBody rb => field ??= Owner.Get<RigidBody>();

    public override void OnDrag(Vector2 pos)
    {
        dragPos = pos;
        base.OnDrag(pos);
    }

    /// <summary>Takes the ingredient away. A plain one is back at once; a product has to be made again.</summary>
    public virtual void Despawn()
    {
        SetVisible(false);
        SetActive(false);
        var config = DataSystem.Instance.dataRecipe.dictIngredientConfigs[ingredient];
        if (config.GetInteractionType() == EIngredientInteraction.None)
            Spawn();
    }

    public virtual void Spawn() => ComeHome();

    /// <summary>Shows the ingredient in its place, with the spawn sound after the first time.</summary>
    /// <param name="underPopup">Fades in while the kitchen stands still, so that it is seen home at once.</param>
    protected void ComeHome(bool underPopup = false)
    {
        if (!RecipeController.Instance.IsUnlockedIngredient(ingredient) || followedObject is { ActiveSelf: false })
            return;

        if (!firstSpawn)
            AudioManager.Instance.PlaySfx(ESfx.SpawnSfx);
        firstSpawn = false;

        ResetToStart();
        rb.Simulated = false;
        ShowOnlyInOpenings(false);
        icon.KillTweens();
        icon.SortingOrder = priority;
        icon.Color = Color.White.WithAlpha(0);
        var fade = icon.TweenAlpha(1, FadeInTime);
        if (underPopup)
            fade.InRealTime();
    }

    /// <summary>Puts the picture behind the scenery, where only the window and the basin show it, or back in the room.</summary>
    public void ShowOnlyInOpenings(bool masked)
    {
        icon.OnlyInsideMasks = masked;
        icon.SortingLayer = masked ? Constant.SORTING_ODER_Object_Low : Constant.SORTING_ODER_Object;
    }

    protected override void OnLateFrame()
    {
        // A popup that opens under the finger ends the press: what was held goes back to its place.
        if (dragging && GameplayManager.Instance.State == EGamePlayState.Pause)
        {
            TouchController.Instance.ClearInteractingObject(this);
            dragging = false;
            ComeHome(underPopup: true);
            return;
        }

        // Only while the kitchen runs: a popup in front hides everything for a while, but takes nothing out of reach.
        if (!GameTime.IsRunning)
            return;
        outOfSight = IsThrown && IsOutOfSight() ? outOfSight + GameTime.DeltaTime : 0;
        if (outOfSight >= OutOfSightTime || (IsLying && !KitchenReach.Instance.CanReach(this)))
            Despawn();
    }

    /// <summary>Wholly beside or below the view; above it, it is still coming down.</summary>
    private bool IsOutOfSight()
    {
        var (view, drawn) = (Camera.Main.View, icon.Owner.WorldRect);
        return drawn.Max.X < view.Min.X || drawn.Min.X > view.Max.X || drawn.Max.Y < view.Min.Y;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        rb.Landed = OnLanded;
    }

    protected override IEnumerator IEInit()
    {
        yield return base.IEInit();
        GameplayManager.Instance.AssignIngredientObject(this);
    }

    protected override void StartDrag()
    {
        base.StartDrag();
        icon.SortingLayer = Constant.SORTING_ODER_Object_High;

        // In front of all the others, in the hand and where it lands: the last one thrown lies on top.
        icon.SortingOrder = GameplayManager.Instance.IngredientObjects.Max(each => each.icon.SortingOrder) + 1;
        rb.Simulated = false;
    }

    protected override void EndDrag()
    {
        base.EndDrag();

        // The object trails the finger, so the way it still has to go tells how hard it was flung.
        var velocity = (dragPos + offsetDrag - Owner.Position) / PhysicsWorld.FixedStep;
        if (velocity.Length() > maxReleaseVelocity)
            velocity = Vector2.Normalize(velocity) * maxReleaseVelocity;

        rb.Simulated = true;
        rb.Velocity = velocity;
        rb.Spin = -MathF.CopySign(GentlestTumble, velocity.X) - TumblePerSpeed * velocity.X;
    }

    private void OnLanded(float speed)
    {
        // One that went out of the window falls on behind the wall, unheard.
        if (speed < AudibleLanding || !IsActive)
            return;
        AudioManager.Instance.PlaySfx(ESfx.DropSfx)?.audioSource.Volume *= MathF.Min(1, speed / LoudLanding);
    }
}
