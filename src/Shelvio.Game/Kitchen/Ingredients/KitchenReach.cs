using Shelvio.Engine.Physics;

namespace Shelvio.Game.Kitchen;

/// <summary>Tells whether a player could see and pick up something that lies at a place in the kitchen.</summary>
public sealed class KitchenReach : Singleton<KitchenReach>
{
    /// <summary>Their closed doors hide what lies behind them.</summary>
    public required IReadOnlyList<OpenCloseObject> lockers;

    /// <summary>The stations' catching zones: something lying in one of them would never be offered to it again.</summary>
    public required IReadOnlyList<ObjectInteractionZone> stationZones;

    public bool CanReach(IngredientObject ingredient)
    {
        var body = ingredient.Owner.Get<RigidBody>();
        var center = ingredient.GetInteractionCenter();
        return Camera.Main.View.Contains(center)
            && Pointer.TargetAt(Camera.Main.WorldToScreen(center)) == TouchController.Instance.Owner
            && !lockers.Any(locker => !locker.IsOpen && locker.IsVisible && locker.GetInteractionRect().Contains(center))
            && !stationZones.Any(zone => zone.IsVisible && body.Touches(zone.Owner.WorldRect));
    }
}
