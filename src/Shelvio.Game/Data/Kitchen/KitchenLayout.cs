using System.Text.Json.Serialization;

namespace Shelvio.Game.Data;

/// <summary>Where everything in the kitchen stands, as data/kitchen.json gives it: in the artist's pixels, y down.</summary>
public sealed record KitchenLayout(
    PixelBox Rectangle,
    PixelBox Room,
    float IngredientSize,
    PixelBox Shadow,
    IReadOnlyList<IngredientPlace> Ingredients,
    IReadOnlyList<ProductPlace> Products,
    IReadOnlyList<LockerPlace> Lockers,
    IReadOnlyList<SurfacePlace> Surfaces,
    string LockerHint,
    PotPlace Pot,
    SinkPlace Sink,
    WindowPlace Window,
    BookPlace Book,
    BadgePlace Badge);

public sealed record IngredientPlace(string Name, PixelPoint At, string? Locker = null);

/// <param name="From">Where it jumps out of its station.</param>
public sealed record ProductPlace(string Name, PixelPoint At, PixelPoint From);

/// <summary>A ledge that things lie on, from a point of its top edge to the right.</summary>
/// <param name="In">The locker or station that it belongs to: it is there only while that is open or shown.</param>
/// <param name="GivesWayTo">The station that covers it once shown.</param>
public sealed record SurfacePlace(string Name, PixelPoint From, float To, string? In = null, string? GivesWayTo = null);

public sealed record LockerPlace(string Name, PixelBox Closed, PixelBox Open, PixelBox Touch);

/// <param name="Drop">Above the catch: what is let go there gently goes in as well.</param>
public sealed record PotPlace(PixelBox Box, PixelBox Touch, PixelBox Catch, PixelBox Drop, PixelBox Label);

public sealed record SinkPlace(PixelBox Box, PixelBox Splash, PixelBox Touch, PixelBox Catch, PixelBox Drop, PixelBox Opening);

public sealed record WindowPlace(PixelBox Box, PixelBox Touch, PixelBox Catch, PixelBox Drop, PixelBox Opening);

public sealed record BookPlace(PixelBox Box, PixelBox Touch);

public sealed record BadgePlace(
    PixelBox Hanger, PixelBox Shield, PixelPoint Level, PixelBox Bar, PixelBox Fill, PixelBox Touch, PixelBox Confetti);

/// <summary>Written as [x, y].</summary>
[JsonConverter(typeof(Reader))]
public readonly record struct PixelPoint(float X, float Y)
{
    private sealed class Reader() : NumberListReader<PixelPoint>(2, n => new PixelPoint(n[0], n[1]));
}

/// <summary>Written as [left, top, width, height].</summary>
[JsonConverter(typeof(Reader))]
public readonly record struct PixelBox(float Left, float Top, float Width, float Height)
{
    public PixelPoint Center => new(Left + Width / 2, Top + Height / 2);

    public Vector2 Size => new(Width, Height);

    public static PixelBox Around(PixelPoint center, float width, float height) =>
        new(center.X - width / 2, center.Y - height / 2, width, height);

    private sealed class Reader() : NumberListReader<PixelBox>(4, n => new PixelBox(n[0], n[1], n[2], n[3]));
}
