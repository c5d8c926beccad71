namespace Shelvio.Game.Authoring;

/// <summary>The shop and its one offer.</summary>
public static class ShopView
{
    public static UIBase Build(SceneObject parent)
    {
        var frame = PopupFrame.Paper(parent, 880, 1130);
        frame.AddTitle("txt_Shop");
        FreeCoinCard(frame.Panel).At(0, -8);
        frame.Root.Add(new PopupShop());
        return frame.Finish(new UIBase());
    }

    /// <summary>The free coins on a card of 720 by 920.</summary>
    public static ShopFreeItem FreeCoinCard(SceneObject parent)
    {
        var card = parent.Picture("ui/card", 720, 920);
        card.InkText(52, 640, 80, "txt_TipJar").At(0, 385);
        card.Picture("ui/glow", 520, 520).At(0, 130);
        card.Picture("icons/tip-jar").At(0, 150);
        card.InkText(34, 620, 130, "txt_TipJar_Text").Colored(Palette.SoftInk).Wrapped().At(0, -190);

        // The behaviour swaps in the grey picture itself.
        var button = card.Picture("ui/button-yellow", 480, 130).AsButton(palesWhenInert: false).At(0, -350).WithSound();
        return card.Owner.Add(new ShopFreeItem
        {
            txtValue = card.OutlinedText(96, 400, 130).At(0, -72),
            txtBtn = button.Caption(),
            btn = button,
        });
    }
}
