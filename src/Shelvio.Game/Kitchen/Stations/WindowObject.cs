using Shelvio.Engine.Physics;

namespace Shelvio.Game.Kitchen;

/// <summary>The window. A tap opens or closes it; what is thrown out may come back as something else.</summary>
public sealed class WindowObject() : ProductStation(DataRecipe.Window, EIngredientInteraction.Window)
{
    private const float FlightTime = 1;

    /// <summary>World units a second: even one let go gently drops out of the opening well within its flight.</summary>
    private const float FallOutSpeed = 4;

    public required SceneObject windowOpen;
    public required SceneObject windowClose;

    public bool IsOpen { get; private set; }

    public override void OnTouchDown(Vector2 pos) => SetOpen(!IsOpen);

    public override void Interact(IngredientObject ingredient)
    {
        if (!IsOpen)
            return;

        TouchController.Instance.ClearInteractingObject(ingredient);
        ingredient.SetActive(false);
        ingredient.ShowOnlyInOpenings(true);
        var body = ingredient.Owner.Get<RigidBody>();
        body.Velocity = body.Velocity with { Y = MathF.Min(body.Velocity.Y, -FallOutSpeed) };
        body.FallsThroughSurfaces = true;
        GameplayManager.Instance.DoWaitAction(FlightTime, () => EndFlight(ingredient));
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetOpen(false);
    }

    private void SetOpen(bool open)
    {
        AudioManager.Instance.PlaySfx(ESfx.WindowSfx);
        IsOpen = open;
        windowClose.SetActive(!open);
        windowOpen.SetActive(open);
    }

    private void EndFlight(IngredientObject ingredient)
    {
        ingredient.ShowOnlyInOpenings(false);
        ingredient.Despawn();
        if (MissingProductOf(ingredient) is not { } product)
            return;
        Helper.PlayHaptic(EHapticStyle.Light);
        Deliver(product);
    }
}
