/*
 * Builds the scene objects that rewards are shown with: a coin and a flying picture, both wrapped
 * in pool templates, and a resource tile placed straight under a given parent. The templates hand
 * over the private builders, while the tile is built on each call.
 */
namespace Shelvio.Game.Authoring;

/// <summary>The small pieces that rewards are shown with.</summary>
public static class RewardTemplates
{
    /// <summary>
    /// Each read makes a new template around the builder, so keep the one you got if its identity
    /// matters.
    /// </summary>
    public static PoolTemplate<CoinAnimItem> Coin => new("Coin Anim Item", BuildCoin);

    public static PoolTemplate<UIFlyingObject> FlyingObject => new("UI Flying Object", BuildFlyingObject);

    public static UiResourceItem ResourceItem(SceneObject parent)
    {
        // The button sits on the background itself, so the whole 260 tile takes the press, not
        // just the icon.
        var bg = parent.PictureSlot("Resource Item", 260);
        return bg.Owner.Add(new UiResourceItem
        {
            bg = bg,
            border = bg.PictureSlot("Border", 260),
            icon = bg.PictureSlot("Icon", 150).At(0, 26),
            txtCount = bg.OutlinedText(58, 210, 70).At(0, -72),
            btn = bg.AsButton(palesWhenInert: false),
        });
    }

    private static CoinAnimItem BuildCoin()
    {
        var root = new SceneObject("Coin") { Size = new Vector2(96) };
        root.Add(new Image { Sprite = Assets.Sprite("icons/coin") });
        return root.Add(new CoinAnimItem());
    }

    private static UIFlyingObject BuildFlyingObject()
    {
        // The image gets no sprite here; it is handed over as icon for one to be set later.
        var root = new SceneObject("Flying Object") { Size = Vector2.One };
        return root.Add(new UIFlyingObject
        {
            icon = root.Add(new Image { SortingLayer = Constant.SORTING_ODER_UI_FX }),
            flyCurve = new Curve(new Keyframe(0, 0), new Keyframe(1, 1, Ease.InQuad)),
            flyTime = 0.6f,
            flyTimeRandom = 0.2f,
        });
    }
}
