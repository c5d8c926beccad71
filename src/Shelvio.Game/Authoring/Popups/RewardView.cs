/*
 * Builds a popup with a glow, a title, a collect button that closes it and an empty row.
 * PopupShowReward receives that row together with the item templates, so the entries are added
 * later.
 */
namespace Shelvio.Game.Authoring;

/// <summary>The popup that lists what has just been received.</summary>
public static class RewardView
{
    public static UIBase Build(SceneObject parent)
    {
        var frame = PopupFrame.Paper(parent, 900, 720, closable: false);
        frame.Panel.Picture("ui/glow", 620, 620).At(0, 50);
        frame.AddTitle("txt_Reward");
        var entries = frame.Panel.Row("Entries", 820, 260, spacing: 16).At(0, 55);

        frame.Close = frame.Panel.ColorButton(EButtonColor.Green, 440).At(Anchor.Bottom, 0, 145);
        frame.Close.Caption("txt_Collect");
        return frame.Finish(new PopupShowReward { itemPefabs = RewardTemplates.ResourceItem, itemParent = entries });
    }
}
