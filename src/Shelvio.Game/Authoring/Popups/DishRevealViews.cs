/*
 * Lays out the popup that uncovers a finished dish. The three public builders differ only in the
 * cover's rig and in the text key of the closing button; the shared Build does the rest and
 * connects the parts to a PopupShowDish.
 */
namespace Shelvio.Game.Authoring;

/// <summary>The three reveals: one layout, with a cover and a verdict for each kind of dish.</summary>
public static class DishRevealViews
{
    public static UIBase BuildNormal(SceneObject parent) => Build(parent, "reveal-normal", "txt_Reveal_Normal");

    public static UIBase BuildDark(SceneObject parent) => Build(parent, "reveal-dark", "txt_Reveal_Dark");

    public static UIBase BuildMessy(SceneObject parent) => Build(parent, "reveal-messy", "txt_Reveal_Messy");

    private static PopupShowDish Build(SceneObject parent, string rig, string verdict)
    {
        var frame = new PopupFrame(parent, 1080, 1400);
        var cover = frame.Panel.Figure(rig, 1040, 1040, "closed").At(0, 20);
        var dish = cover.PictureSlot("Dish", 555);
        cover.Rider = dish.Owner;

        // Without a key the title has no words yet; the popup gets it as txtTitle. Its parent is
        // taken as the ribbon below, so AddTitle must keep the text inside an object of its own.
        var title = frame.AddTitle(null, lift: -70);
        var wayOn = frame.Panel.ColorButton(EButtonColor.Green, 460, 160).At(Anchor.Bottom, 0, 110);
        wayOn.Caption(verdict, "icons/arrow-right", fontSize: 68);
        frame.Close = wayOn;

        // The animation names are shared, so each of the three rigs must have them. "closed" is
        // also the pose the cover was created in.
        var reveal = frame.Finish(new PopupShowDish
        {
            icon = dish,
            txtTitle = title,
            titleRibbon = title.Owner.Parent!,
            skeletonGraphic = cover,
            preOpenAnim = "closed",
            openAnim = "open",
            loopAnim = "shown",
            tagNew = Stamp(frame.Panel).At(325, 300).Rotated(-14),
            confetti = frame.Panel.Figure("confetti", 210, 210).At(0, 120),
        });

        // Closing tells the customers of the dish, so only the button may do it, once the cover is off.
        reveal.allowBackKey = false;
        return reveal;
    }

    /// <summary>
    /// The word is a separate element on the stamp and would not fade with it by itself.
    /// FadeFollower ties its alpha to the stamp's, so a caller needs to handle only the returned
    /// image.
    /// </summary>
    private static Image Stamp(SceneObject parent)
    {
        var stamp = parent.Picture("ui/stamp");
        var word = stamp.InkText(56, 240, 68, "txt_New").Colored(Palette.Red);
        word.Owner.Add(new FadeFollower { leader = stamp, follower = word, fullAlpha = 1 });
        return stamp;
    }
}
