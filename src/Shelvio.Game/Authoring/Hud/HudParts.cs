namespace Shelvio.Game.Authoring;

/// <summary>The pieces that the kitchen's display, the home screen and the journal share.</summary>
public static class HudParts
{
    /// <summary>The side of the round buttons along the top.</summary>
    public const float RoundSide = 108;

    /// <summary>How far the middle of the top row is from the top.</summary>
    public const float TopRowY = -68;

    private const float BadgeSide = 66;

    extension(ISceneElement parent)
    {
        /// <summary>The balance in the top left corner. Pressed, it opens the shop.</summary>
        public CommonResourceBar CoinBar()
        {
            // The pivot is on the coin, since that is where flying coins are bound.
            var pill = parent.Picture("ui/pill", 350, 88);
            pill.Owner.Pivot = new Vector2(0.08f, 0.5f);
            pill.At(Anchor.TopLeft, 72, TopRowY).AsButton().WithSound();
            pill.Picture("ui/round-green", 66, 66).At(Anchor.Right, -44, 1).Picture("icons/plus", 40, 40).At(0, 2);
            return pill.Owner.Add(new CommonResourceBar
            {
                iconResource = pill.Picture("icons/coin", 112, 112).At(Anchor.Left, 28, 0),
                txtValue = pill.InkText(46, 180, 70).At(2, 3),
                resourceType = ECommonResource.Coin,
                timeDelay = 1,
                timeAnim = 0.5f,
            });
        }

        /// <summary>A round button of the top row; place 0 is the rightmost.</summary>
        public SceneObject TopButton(int place, EButtonColor color, string icon, Action? click = null) =>
            parent.RoundButton(color, icon, RoundSide, click).At(Anchor.TopRight, -72 - place * (RoundSide + 8), TopRowY).Owner;

        /// <summary>One of the "ui/badge-" pictures on the top right corner, hidden until there is news.</summary>
        public SceneObject Badge(string kind) =>
            parent.Picture($"ui/badge-{kind}", BadgeSide, BadgeSide).At(Anchor.TopRight, -20, -10).Hidden().Owner;
    }
}
