using Shelvio.Engine.Physics;

namespace Shelvio.Game.Authoring;

/// <summary>The lockers, and every ingredient in its place.</summary>
internal static class StorageViews
{
    /// <summary>Above all furniture, so that an ingredient in front of a station can be picked.</summary>
    private const int IngredientPriority = 10;

    /// <summary>Of the picture's width: a little more than it shows.</summary>
    private const float GripRadius = 0.55f;
    private const int ShadowOrder = 1;
    private const float BodyRadius = 0.45f;

    /// <summary>Once down, a thing is upright again within half a second or so.</summary>
    private const float Righting = 10;

    /// <summary>Of the picture's width, centre to centre, for things that come to lie in one place: each shows, a little overlapped.</summary>
    private const float Spacing = 0.85f;

    /// <summary>Little, so that a flick carries well sideways: a throw, not a drop.</summary>
    private const float AirDrag = 0.1f;

    /// <summary>Stops a landed ingredient within a picture's width or so, and soon lets it lie still.</summary>
    private const float GroundDrag = 10;
    private const float Bounce = 0.15f;
    private const float Grip = 0.8f;
    private const float JumpHeight = 2.6f;
    private const float JumpTime = 0.9f;

    private static readonly Vector2 Lift = new(0, 0.15f);

    /// <summary>Returns the lockers by name.</summary>
    public static Dictionary<string, OpenCloseObject> Build(KitchenSet set)
    {
        foreach (var place in set.Layout.Ingredients.Where(place => place.Locker is null))
            Ingredient(set, place, inside: null);
        foreach (var place in set.Layout.Products)
            Product(set, place);
        return set.Layout.Lockers.ToDictionary(place => place.Name, place => Locker(set, place));
    }

    private static OpenCloseObject Locker(KitchenSet set, LockerPlace place)
    {
        var locker = set.Place(place.Name, place.Touch);
        var closed = set.Picture($"{place.Name}-closed", place.Closed, locker).Owner;
        var open = set.Picture($"{place.Name}-open", place.Open, locker).Owner;
        open.SetActive(false);

        var contents = set.Layout.Ingredients
            .Where(each => each.Locker == place.Name)
            .Select(each => Ingredient(set, each, open));
        return KitchenSet.Touchable(locker, new OpenCloseObject { openObject = [open, .. contents], closeObject = [closed] });
    }

    private static SceneObject Ingredient(KitchenSet set, IngredientPlace place, SceneObject? inside)
    {
        var icon = Icon(set, place.Name, place.At);
        Shelve(set, place.At, new IngredientObject { ingredient = place.Name, icon = icon, followedObject = inside });
        return icon.Owner;
    }

    private static void Product(KitchenSet set, ProductPlace place) => Shelve(set, place.At, new InteractionIngredientObject
    {
        ingredient = place.Name,
        icon = Icon(set, place.Name, place.At),
        startAppearPos = set.ToWorld(place.From),
        endAppearPos = set.ToWorld(place.At),
        jumpPower = JumpHeight,
        jumpTime = JumpTime,
    });

    /// <summary>Clear until it is spawned: a locked ingredient is active while it registers, but never seen.</summary>
    private static Image Icon(KitchenSet set, string name, PixelPoint at) =>
        set.Place(name, PixelBox.Around(at, set.Layout.IngredientSize, set.Layout.IngredientSize))
            .Add(new Image { Sprite = Assets.Sprite($"ingredients/{name}"), Alpha = 0 });

    private static void Shelve(KitchenSet set, PixelPoint at, IngredientObject ingredient)
    {
        var body = ingredient.icon.Owner;
        ingredient.priority = IngredientPriority;
        ingredient.rangeCheckTouch = body.Size.X * GripRadius;
        ingredient.offsetDrag = Lift;
        body.Add(new RigidBody
        {
            Radius = BodyRadius,
            HalfWidth = body.Size.X / 2,
            Righting = Righting,
            Spacing = body.Size.X * Spacing,
            Drag = AirDrag,
            AngularDrag = AirDrag,
            GroundDrag = GroundDrag,
            Bounce = Bounce,
            Friction = Grip,
        });
        body.Add(ingredient);

        var box = set.Layout.Shadow;
        var shadow = set.Picture("shadow", box with { Left = at.X + box.Left, Top = at.Y + box.Top });
        shadow.SortingOrder = ShadowOrder;
        shadow.Owner.Add(new RestingShadow { ingredient = ingredient, shadow = shadow, offset = shadow.Owner.Position - body.Position });
    }
}
