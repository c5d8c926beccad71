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

    public required string ingredient;
    public required Image icon;

    /// <summary>When set, the ingredient only shows while this object is active: the inside of its locker.</summary>
    public SceneObject? followedObject;
    public float maxVelocity = 10;
    public float velocityAcceleration = 10;
    public float maxReleaseVelocity = 5;

    protected Vector2 dragPos;

    private bool firstSpawn = true;

    public string Ingredient => ingredient;

    /// <summary>In its place: not hidden, held, flying or still arriving.</summary>
    public bool IsResting => IsActive && !dragging && !rb.Simulated;

    /// <summary>Come to rest somewhere after a throw, to be picked up there.</summary>
    public bool IsLying => IsActive && !dragging && rb.IsSettled;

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
    protected void ComeHome()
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
        icon.TweenAlpha(1, FadeInTime);
    }

    /// <summary>Puts the picture behind the scenery, where only the window and the basin show it, or back in the room.</summary>
    public void ShowOnlyInOpenings(bool masked)
    {
        icon.OnlyInsideMasks = masked;
        icon.SortingLayer = masked ? Constant.SORTING_ODER_Object_Low : Constant.SORTING_ODER_Object;
    }

    protected override void OnLateFrame()
    {
        // Only while the kitchen runs: a popup in front hides everything for a while, but takes nothing out of reach.
        if (IsLying && GameTime.Scale > 0 && !GameTime.Held && !KitchenReach.Instance.CanReach(this))
            ComeHome();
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
        if (speed >= AudibleLanding && IsActive)
            AudioManager.Instance.PlaySfx(ESfx.DropSfx);
    }
}
