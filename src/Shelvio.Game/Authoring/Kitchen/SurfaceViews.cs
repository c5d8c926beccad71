using Shelvio.Engine.Physics;

namespace Shelvio.Game.Authoring;

/// <summary>The ledges that thrown things land on: shelves, sills, counters and the table. Beside the table they fall out of sight.</summary>
internal static class SurfaceViews
{
    /// <summary>Pixels; only the top edge holds anything, so this is for seeing them in the tree.</summary>
    private const float Thickness = 20;

    /// <summary>Wood and cloth: a small hop, and a slide that soon stops.</summary>
    private const float Bounce = 0.25f;
    private const float Friction = 0.8f;

    /// <param name="holders">By name, the lockers' insides and the stations that surfaces belong to.</param>
    /// <param name="stationZones">
    /// Where the stations take what comes in: a thing would lie there out of reach, so a ledge of their own alone holds one there.
    /// </param>
    public static void Build(KitchenSet set, IReadOnlyDictionary<string, SceneObject> holders, IReadOnlyList<SceneObject> stationZones)
    {
        foreach (var place in set.Layout.Surfaces)
        {
            var box = new PixelBox(place.From.X, place.From.Y, place.To - place.From.X, Thickness);
            var parent = place.In is { } holder ? holders[holder] : null;
            set.Place(place.Name, box, parent).Add(new Surface
            {
                Bounce = Bounce,
                Friction = Friction,
                HoldsOnlyInView = true,
                GivesWayTo = place.GivesWayTo is { } cover ? holders[cover] : null,
                KeepsClearOf = place.In is { } owner && stationZones.Any(zone => zone.Parent == holders[owner]) ? [] : stationZones,
            });
        }
    }
}
