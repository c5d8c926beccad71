/*
 * Builds the shop page and the main page, each under a canvas of its own that its panel receives.
 * HomeScene lists the two in the same order as their tabs, so shop comes first there too.
 */
namespace Shelvio.Game.Authoring;

/// <summary>The pages of the home screen's two tabs.</summary>
public static class HomePanels
{
    public static HomePanel Shop(SceneObject parent)
    {
        // Starts switched off, while the main page's canvas starts on, so home opens on the main
        // page.
        var page = parent.Child("Shop Page").Add(new Canvas { Enabled = false });
        var paper = page.Picture("ui/panel", 880, 1130).At(0, -10);
        paper.Ribbon("txt_Shop", Anchor.Top, -10);
        ShopView.FreeCoinCard(paper.Owner).At(0, -8);
        return page.Owner.Add(new HomeShopPanel { canvas = page });
    }

    public static HomePanel Main(SceneObject parent)
    {
        var page = parent.Child("Main Page").Add(new Canvas());
        page.Picture("screens/home", 760, 798).At(0, -80);
        var logo = page.Figure("logo", 620, 482).At(0, 535);
        // The logo appears once, and the end of that animation starts the endless idle one.
        logo.Play("appear").OnComplete(() => logo.Play("idle", loop: true));
        AddPlayButton(page.Owner);

        var testers = page.Column("Tester Controls", 220, 330, spacing: 10).At(-420, 560);
        return page.Owner.Add(new HomeMainPanel
        {
            canvas = page,
            hackObj = testers,
            btnHackCoin = testers.TesterButton("+10000", 200),
            inputTestLevel = LevelInput(testers),
            btnPlayTestLevel = testers.TesterButton("Level", 200),
        });
    }

    private static void AddPlayButton(SceneObject page)
    {
        var holder = page.Child("Play", 520, 150).At(0, -600);
        // The tag reaches down to 60 and the button up to 75. The button is made later, so it
        // covers the tag's lowest 15 units.
        var tag = holder.Picture("ui/pill", 440, 88).At(0, 104);
        var back = holder.Picture("ui/button-orange", 520, 150);
        var button = back.AsButton();
        holder.Add(new HomePlayButton
        {
            button = button,
            btnBg = back,
            tagBg = tag,
            txtLevel = button.Caption("txt_Play", "icons/chef-hat", fontSize: 72),
            txtTag = tag.InkText(32, 390, 52, "txt_HomeGreeting").At(0, 6),
        });
    }

    /// <summary>
    /// The input sits on the box, so a press anywhere on it takes the keyboard. It checks length
    /// alone, up to the default of 12, so the text need not be a number.
    /// </summary>
    private static TextInput LevelInput(SceneObject parent)
    {
        var box = parent.Picture("ui/input", 200, 100);
        return box.Owner.Add(new TextInput { Label = box.InkText(44, 160, 70) });
    }
}
