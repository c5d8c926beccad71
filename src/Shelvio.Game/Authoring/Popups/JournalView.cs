/*
 * Builds the journal from two parts that stay on screen together: a grid with a cell for each
 * ECustomer value, and below it the page and order slot of one customer. AddEntry puts a
 * CharacterSelectItem on each cell; Page puts a single CharacterInfoZone on the card, to be
 * refilled for whoever is chosen. Both use HeartRow, so that bond hearts have the same count in
 * the grid and on the page.
 */
namespace Shelvio.Game.Authoring;

/// <summary>The journal: the customers' faces, the chosen one's page, and their order at the foot.</summary>
public static class JournalView
{
    private const int Hearts = 4;
    private const int EntriesInRow = 4;
    private const float Width = 890;

    public static UIBase Build(SceneObject parent)
    {
        var frame = PopupFrame.Paper(parent, 1000, 1466, closable: false);
        // Made here rather than by Paper, because it has its own position and is also passed on to
        // the page.
        var close = frame.AddClose().At(Anchor.TopRight, -44, -30);
        frame.AddTitle("txt_Journal");

        // Rows are 250 high and 262 apart, at 510 and then 248. The second ends at 123, just above
        // the card's top at 107, so a ninth customer would start a third row over the card.
        foreach (var (index, customers) in Enum.GetValues<ECustomer>().Chunk(EntriesInRow).Index())
        {
            var row = frame.Panel.Row("Customers", Width, 250, spacing: 14).At(0, 510 - index * 262);
            foreach (var customer in customers)
                AddEntry(row, customer);
        }

        var page = Page(frame.Panel, close);
        return frame.Finish(new PopupCharacterJournal { characterInfoZone = page, hackObj = page.btnReset.Owner });
    }

    private static void AddEntry(SceneObject row, ECustomer customer)
    {
        var cell = row.Picture("ui/cell", 210, 250);
        cell.AsButton(palesWhenInert: false).WithSound();
        var icon = cell.PictureSlot("Face", 156).At(0, 42);
        var nameTag = cell.Picture("ui/name-tag-female", 180, 60).At(0, -38);
        // The page uses the same picture for a tag 100 high; at 60 its borders are halved to suit.
        nameTag.BorderScale = 0.5f;
        cell.Owner.Add(new CharacterSelectItem
        {
            customer = customer,
            icon = icon,
            nameTagImage = nameTag,
            bgImage = cell,
            bgSelected = Assets.Sprite("ui/cell-selected"),
            bgUnselected = Assets.Sprite("ui/cell"),
            txtName = nameTag.OutlinedText(31, 160, 46).At(0, 4),
            txtCountDown = cell.OutlinedText(32, 160, 48).At(Anchor.TopRight, -72, -12),
            lstBondHearts = HeartRow(cell.Row("Hearts", 170, 34, spacing: 3).At(0, -81)),
            notiQuestLoop = cell.Badge("loop-quest"),
            notiQuestMain = cell.Badge("main-quest"),
            notiReward = cell.Badge("reward"),
        });
    }

    /// <summary>
    /// The zone sits on the card but also drives the order slot, the reset button and the close
    /// button, which are outside it. Hiding the card alone would leave those visible.
    /// </summary>
    private static CharacterInfoZone Page(SceneObject panel, Button close)
    {
        var card = panel.Picture("ui/card", Width, 590).At(0, -188);
        var portrait = Portrait(card.Picture("ui/cell", 370, 440).At(-238, 55));
        var nameTag = card.Picture("ui/name-tag-female", 300, 100).At(-238, -150);
        var likes = card.Picture("ui/cell-locked", 456, 104).At(196, 222);
        likes.InkText(36, 230, 80, "txt_Likes").Aligned(HorizontalAlignment.Left).At(-85, 0);

        // Placed on the panel below the card: the card ends at -483 and this begins at -495.
        var slot = panel.Picture("ui/card-selected", Width, 170).At(0, -580);
        slot.InkText(30, 520, 44, "txt_Order").Colored(Palette.SoftInk).Aligned(HorizontalAlignment.Left).At(-150, 48);
        var quest = slot.ColorButton(EButtonColor.Green, 270, 124).At(Anchor.Right, -162, -2).WithSound();

        return card.Owner.Add(new CharacterInfoZone
        {
            nameTagImage = nameTag,
            txtName = nameTag.OutlinedText(48, 250, 72).At(0, 6),
            lstHeartIcon = HeartRow(card.Row("Hearts", 300, 66, spacing: 6).At(-238, -238)),
            txtFavorite = likes.InkText(64, 180, 90).Aligned(HorizontalAlignment.Right).At(122, 0),
            txtProfile = card.InkText(34, 445, 430).At(198, -60)
                .Wrapped().Aligned(HorizontalAlignment.Left, VerticalAlignment.Top),
            txtQuestDesc = slot.InkText(44, 540, 96).Wrapped().Aligned(HorizontalAlignment.Left).At(-140, -20),
            txtQuestReward = quest.Caption(),
            btnQuest = quest,
            btnReset = panel.RoundButton(EButtonColor.Blue, "icons/retry", 90).At(Anchor.BottomLeft, 30, 40).WithSound(),
            btnClose = close,
            characterSkeletonGraphic = portrait,
        });
    }

    /// <summary>
    /// The figure, 512 by 640, is larger than the cell's opening, so it is scaled to cover the
    /// opening and clipped there. The insets keep the cell's border in view.
    /// </summary>
    private static RigView Portrait(Image frame)
    {
        var opening = frame.Child("Opening").Stretched(10, 10, 10, 22).Add(new ClipArea()).Owner;
        var figure = opening.Figure(nameof(ECustomer.Chloe), 512, 640, nameof(ECustomerEmotion.Idle)).At(0, -14);
        opening.Add(new SkeletonGraphicFiter { fitType = EFitType.Envelope, skeletonGraphic = figure, viewport = opening });
        return figure;
    }

    /// <summary>
    /// Each heart is as large as the row is high, so the row needs its size beforehand and must be
    /// wide enough: at 66 high, 4 * 66 + 3 * 6 = 282 of 300.
    /// </summary>
    private static IconOnOff[] HeartRow(SceneObject row) =>
        [.. Enumerable.Range(0, Hearts).Select(_ => row.TwoStateIcon("heart", row.Size.Y))];
}
