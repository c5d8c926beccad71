using Vantu;

namespace Shelvio.Game.Authoring;

/// <summary>Puts things into the world at the layout's pixel positions. Scenery is drawn in the order it is placed.</summary>
internal sealed class KitchenSet(KitchenLayout layout)
{
    /// <summary>World units to one pixel of the layout.</summary>
    public const float Pixel = 0.01f;

    public KitchenLayout Layout => layout;

    public SceneObject Root { get; } = new("Kitchen");

    public Vector2 ToWorld(PixelPoint point) =>
        new Vector2(point.X - layout.Rectangle.Center.X, layout.Rectangle.Center.Y - point.Y) * Pixel;

    public Rect ToWorld(PixelBox box) => Rect.Around(ToWorld(box.Center), box.Size * Pixel);

    public SceneObject Place(string name, PixelBox box, SceneObject? parent = null) =>
        new(name, parent ?? Root) { Size = box.Size * Pixel, Position = ToWorld(box.Center) };

    public Image Picture(string name, PixelBox box, SceneObject? parent = null) => Place(name, box, parent).Add(new Image
    {
        Sprite = Assets.Sprite($"kitchen/{name}"),
        BorderScale = Pixel,
        SortingLayer = Constant.SORTING_ODER_Background,
    });

    public RigView Rig(string name, PixelBox box, SceneObject parent, string layer = Constant.SORTING_ODER_Background) =>
        Place(name, box, parent).Add(new RigView(Assets.Rig(name)) { SortingLayer = layer });

    /// <summary>Adds a label whose sizes are in the layout's pixels.</summary>
    public Label Text(string name, PixelBox box, SceneObject parent, Label label)
    {
        var holder = Place(name, box, parent);
        (holder.Size, holder.LocalScale) = (box.Size, new Vector2(Pixel));
        label.SortingLayer = Constant.SORTING_ODER_Background;
        return holder.Add(label);
    }

    /// <summary>A hidden effect that plays when it is shown.</summary>
    public SceneObject Confetti(PixelBox box, SceneObject parent)
    {
        var view = Rig("confetti", box, parent, Constant.SORTING_ODER_Fx);
        view.SetVisible(false);
        view.Owner.Add(new OneShotEffect(view, "burst"));
        return view.Owner;
    }

    /// <summary>Adds the behaviour to its object, with the object's whole rectangle as its hit zone.</summary>
    public static T Touchable<T>(SceneObject target, T behaviour)
        where T : TouchObject
    {
        behaviour.interactionZoneType = EInteractionZone.Rectangle;
        (behaviour.rectangleBottomLeft, behaviour.rectangleTopRight) = (target.Rect.Min, target.Rect.Max);
        return target.Add(behaviour);
    }
}
