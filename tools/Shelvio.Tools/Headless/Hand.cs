using Vantu;

namespace Shelvio.Tools.Headless;

/// <summary>A player's hand with an ingredient in it.</summary>
public sealed class Hand(HeadlessGame game, IngredientObject held)
{
    private const float SteadySeconds = 0.15f;
    private const int FlickFrames = 4;
    private const float BelowTheRoom = 5;
    private const int FramesASecond = 60;

    /// <summary>Where to let go of something that is meant for the station.</summary>
    public static Vector2 DropPoint(TouchObject station)
    {
        var zone = station.GetInteractionRect();
        return station is WindowObject ? zone.Center : zone.Center with { Y = zone.Max.Y };
    }

    /// <summary>Lets go over the station, and waits until the ingredient has gone in or come back.</summary>
    public void Into(TouchObject station)
    {
        var point = DropPoint(station);
        Carry(point);
        game.WaitUntil(() => station is not PotObject { PlayingAnim: true }, what: "the pot to be ready");
        game.Release(point);
        game.WaitUntil(() => held.IsResting || held.IsLying || !held.IsActive, what: $"{held.Ingredient} to land");
    }

    /// <summary>Drops the ingredient below the room, and waits until it is back in its place or, for a product, used up.</summary>
    public void PutAway()
    {
        DropAt(Camera.Main.View.Min - new Vector2(0, BelowTheRoom));
        game.WaitUntil(() => held.IsResting || !held.IsActive, what: $"{held.Ingredient} to be put away");
    }

    /// <summary>Carries the ingredient to a point, holds still and lets go.</summary>
    public void DropAt(Vector2 point)
    {
        Carry(point);
        game.Release(point);
    }

    /// <summary>Lets go at a point while still moving there from another.</summary>
    public void Flick(Vector2 from, Vector2 to)
    {
        Carry(from);
        for (var frame = 1; frame <= FlickFrames; frame++)
            game.MoveTo(Vector2.Lerp(from, to, (float)frame / FlickFrames));
        game.Release(to);
    }

    /// <summary>Lets go at a point while still moving there from another, steadily, at a speed in world units a second.</summary>
    public void Sweep(Vector2 from, Vector2 to, float speed)
    {
        Carry(from);
        var frames = Math.Max(1, (int)MathF.Round(Vector2.Distance(from, to) / speed * FramesASecond));
        for (var frame = 1; frame <= frames; frame++)
            game.MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        game.Release(to);
    }

    /// <summary>Moves the ingredient to a point and keeps hold of it.</summary>
    public void Carry(Vector2 point)
    {
        game.MoveTo(point);
        game.Run(SteadySeconds);
    }
}
