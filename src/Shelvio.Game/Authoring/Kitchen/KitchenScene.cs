using Shelvio.Engine.Physics;
using Vantu;

namespace Shelvio.Game.Authoring;

/// <summary>The kitchen: the room and all that is in it, under the heads-up display.</summary>
public static class KitchenScene
{
    /// <summary>
    /// Light, for the throws' speed limit of 5 units a second: a flick from the cloth rises some 3 units, into the pot, and
    /// a tap tosses an ingredient up about as far and lets it land where it was.
    /// </summary>
    private const float Gravity = 3.5f;

    /// <summary>How far the despawners reach, in pixels: further than a pointer can be dragged outside the window.</summary>
    private const float Far = 100_000;

    /// <summary>Pixels above the room at which a thing let go would take too long to fall.</summary>
    private const float Headroom = 600;

    public static void Build()
    {
        PhysicsWorld.Gravity = new Vector2(0, -Gravity);

        var set = new KitchenSet(GameContent.Load().Kitchen);
        Furnish(set);
        AddDespawners(set);

        var screen = SceneCanvas.Build();
        screen.Backdrop.Add(new TouchController());
        FitCamera(set, screen.Safe);
        HudView.Build(screen);
    }

    private static void Furnish(KitchenSet set)
    {
        var layout = set.Layout;
        set.Place("Room", layout.Room)
            .Add(new Scenery(Assets.Sprite("kitchen/room")) { SortingLayer = Constant.SORTING_ODER_Default });
        var lockers = StorageViews.Build(set);
        var window = StationViews.Window(set);
        var sink = StationViews.Sink(set);
        var pot = StationViews.Pot(set);
        FurnitureViews.Book(set);
        FurnitureViews.Badge(set);

        var holders = lockers.ToDictionary(each => each.Key, each => each.Value.openObject[0]);
        holders[KitchenFile.StationSink] = sink.Owner;
        var stationZones = new TouchObject[] { pot, sink, window }.SelectMany(station => station.Owner.FindBelow<ObjectInteractionZone>()).ToList();
        SurfaceViews.Build(set, holders, [.. stationZones.Select(zone => zone.Owner)]);

        new SceneObject("Gameplay Manager").Add(new GameplayManager
        {
            pot = pot,
            shink = sink,
            window = window,
            lockerHint = lockers[layout.LockerHint].Owner,
            confetti = set.Confetti(layout.Badge.Confetti, set.Root),
        }).Owner.Add(new KitchenReach
        {
            lockers = [.. lockers.Values],
            stationZones = stationZones,
        });
    }

    private static void AddDespawners(KitchenSet set)
    {
        var room = set.Layout.Room;
        set.Place("Below", new PixelBox(-Far, room.Top + room.Height, 2 * Far, Far)).Add(new ObjectDespawner());
        set.Place("Above", new PixelBox(-Far, room.Top - Headroom - Far, 2 * Far, Far)).Add(new ObjectDespawner());
    }

    private static void FitCamera(KitchenSet set, SceneObject playArea)
    {
        var kitchen = set.ToWorld(set.Layout.Rectangle);
        new SceneObject("Resolution Manager").Add(new ResolutionManager
        {
            canvasBottomLeft = Marker("Bottom Left", Vector2.Zero),
            canvasTopRight = Marker("Top Right", Vector2.One),
            gameplayBottomLeft = kitchen.Min,
            gameplayTopRight = kitchen.Max,
        });

        SceneObject Marker(string name, Vector2 corner) => new(name, playArea) { AnchorMin = corner, AnchorMax = corner };
    }
}
