using Shelvio.Engine.Physics;

namespace Shelvio.Game.Kitchen;

/// <summary>
/// What a station has turned away on its way in. Its zones lie one on another, so a thing refused in one would be offered
/// again as it fell on into the next: it is not, until it has left them all.
/// </summary>
public sealed class StationRefusals : Component
{
    private readonly List<IngredientObject> refused = [];

    public bool HasRefused(IngredientObject ingredient) => refused.Contains(ingredient);

    /// <summary>Remembers the ingredient when the station has left it where it was.</summary>
    public void Note(IngredientObject ingredient)
    {
        if (ingredient.IsThrown && !refused.Contains(ingredient))
            refused.Add(ingredient);
    }

    protected override void OnLateFrame()
    {
        if (refused.Count > 0)
            refused.RemoveAll(HasLeft);
    }

    private bool HasLeft(IngredientObject ingredient)
    {
        var body = ingredient.Owner.Get<RigidBody>();
        return !ingredient.IsThrown || !Owner.FindBelow<ObjectInteractionZone>().Any(zone => zone.IsVisible && body.Touches(zone.Owner.WorldRect));
    }
}
