namespace Shelvio.Game.Authoring;

/// <summary>The small pieces that rewards are shown with.</summary>
public static class RewardTemplates
{
    public static PoolTemplate<CoinAnimItem> Coin => new("Coin Anim Item", BuildCoin);

    public static PoolTemplate<UIFlyingObject> FlyingObject => new("UI Flying Object", BuildFlyingObject);

    public static UiResourceItem ResourceItem(SceneObject parent)
    {
        var root = new SceneObject("Resource Item", parent) { Size = new Vector2(260) };
        var bg = root.Add(new Image());
        var border = new SceneObject("Border", root) { Size = root.Size }.Add(new Image());
        var icon = new SceneObject("Icon", root) { Size = new Vector2(160), AnchoredPosition = new Vector2(0, 24) }.Add(new Image());
        var count = new SceneObject("Count", root) { Size = new Vector2(220, 70), AnchoredPosition = new Vector2(0, -76) }
            .Add(new Label { FontSize = 58, MinFontSize = 29, OutlineColor = Color.Hex(0x47261C), OutlineWidth = 7 });
        var button = root.Add(new Button { PalesWhenInert = false });
        return root.Add(new UiResourceItem { icon = icon, bg = bg, border = border, txtCount = count, btn = button });
    }

    private static CoinAnimItem BuildCoin()
    {
        var root = new SceneObject("Coin") { Size = new Vector2(96) };
        root.Add(new Image { Sprite = Assets.Sprite("icons/coin") });
        return root.Add(new CoinAnimItem());
    }

    private static UIFlyingObject BuildFlyingObject()
    {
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
