namespace Shelvio.Game.Authoring;

/// <summary>A customer standing behind a speech panel. A press anywhere moves the talk on.</summary>
public static class DialogueView
{
    public static UIBase Build(SceneObject parent)
    {
        var frame = new PopupFrame(parent, 1080, 1466);

        // The first talk is already open when the banner arrives and takes its share of the room.
        frame.Panel.SetParent(frame.Root.Child("Stage", 1080, 1760).Add(new ScaleToFit()).Owner);
        frame.Panel.Picture("ui/glow", 1300, 1300).At(-30, 130).Alpha = 0.3f;

        // The figure is drawn past its bottom edge, which the speech panel covers.
        var portrait = frame.Panel.Figure(nameof(ECustomer.Chloe), 840, 1050, nameof(ECustomerEmotion.Idle)).At(-30, 85);
        var speech = frame.Panel.Picture("ui/panel", 1020, 450).At(0, -640);
        var nameTag = speech.Picture("ui/name-tag-female", 320, 116).At(Anchor.TopLeft, 225, -4).Rotated(2);
        var next = speech.Picture("ui/round-green", 124, 124).At(Anchor.BottomRight, -125, 52);
        next.Picture("icons/play", 70, 70).At(4, 3);
        next.Owner.Add(new Throb());

        var gift = frame.Panel.Figure("gift", 640, 640).At(270, -150);
        var giftIcon = gift.PictureSlot("Gift", 276);
        gift.Rider = giftIcon.Owner;

        return frame.Finish(new CharacterDialog
        {
            btnSkip = frame.OverWindow("Skip").Add(new Button()),
            nameTagImage = nameTag,
            txtName = nameTag.OutlinedText(56, 270, 84).At(0, 7),
            txtDialog = speech.InkText(50, 870, 270).Wrapped().Aligned(HorizontalAlignment.Left).At(0, 4),
            iconSkip = next.Owner,
            characterSkeletonGraphic = portrait,
            rewardSkeletonGraphic = gift,
            iconReward = giftIcon,
            preOpenAnim = "closed",
            openAnim = "open",
            loopAnim = "shown",
            disappearAnim = "vanish",
        });
    }
}
