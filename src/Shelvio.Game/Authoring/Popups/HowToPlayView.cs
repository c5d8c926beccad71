/*
 * Builds the illustrated help: three pages on one panel, with a dot for each and two buttons to
 * turn them. Each page method calls Page for a title and two empty picture rows, then fills the
 * rows from left to right through Arrow, Tapped and Change. PopupHowToPlay receives the finished
 * pages and controls.
 */
namespace Shelvio.Game.Authoring;

/// <summary>Three pages, each a little play in two rows: what to do, and what comes of it.</summary>
public static class HowToPlayView
{
    private const float Prop = 190;

    public static UIBase Build(SceneObject parent)
    {
        var frame = PopupFrame.Paper(parent, 980, 1440);
        frame.AddTitle("txt_HowToPlay");

        // The order here is the order of the pages. They occupy the same place on the panel, so
        // they overlap unless one is shown at a time.
        SceneObject[] pages = [PotPage(frame.Panel), SinkPage(frame.Panel), WindowPage(frame.Panel)];
        // One dot is made per page. Five would still fit, at 5 * 36 + 4 * 20 = 260 of 300; six
        // would need 316.
        var dots = frame.Panel.Row("Dots", 300, 40, spacing: 20).At(Anchor.Bottom, 0, 135);
        return frame.Finish(new PopupHowToPlay
        {
            lstTut = pages,
            lstNavigation = [.. pages.Select(_ => dots.TwoStateIcon("dot", 36))],
            btnPrevious = PageTurner(frame.Panel, "icons/arrow-left", x: -230),
            btnNext = PageTurner(frame.Panel, "icons/arrow-right", x: 230),
        });
    }

    private static Button PageTurner(SceneObject panel, string icon, float x) =>
        panel.RoundButton(EButtonColor.Green, icon).At(Anchor.Bottom, x, 135).WithSound();

    private static SceneObject PotPage(SceneObject panel)
    {
        var (page, first, second) = Page(panel, "txt_HowTo_Pot", "txt_HowTo_Pot_1", "txt_HowTo_Pot_2");
        Tapped(first.Picture("ingredients/Egg", Prop, Prop));
        Arrow(first);
        first.Figure("pot", 340, 300, "idle");

        Tapped(second.Figure("pot", 340, 300, "idle"));
        Arrow(second);
        second.Picture("dishes/Fried Egg", 260, 260);
        return page;
    }

    private static SceneObject SinkPage(SceneObject panel)
    {
        var (page, first, second) = Page(panel, "txt_HowTo_Sink", "txt_HowTo_Sink_1", "txt_HowTo_Sink_2");
        Tapped(first.Figure("sink", 280, 290, "drain-idle"));
        Arrow(first);
        first.Figure("sink", 280, 290, "filled-idle");

        Change(second, "Flour", "inline/Shink", "Dough");
        return page;
    }

    private static SceneObject WindowPage(SceneObject panel)
    {
        var (page, first, second) = Page(panel, "txt_HowTo_Window", "txt_HowTo_Window_1", "txt_HowTo_Window_2");
        Tapped(first.Picture("kitchen/window-closed", 280, 290));
        Arrow(first);
        first.Picture("kitchen/window-open", 280, 290);

        Change(second, "Egg", "inline/Window", "Chicken");
        return page;
    }

    /// <summary>
    /// The title's key also names the page's object. The cards are 490 high, so with centres at 268
    /// and -242 the upper ends at 23 and the lower begins at 3, a gap of 20.
    /// </summary>
    private static (SceneObject Page, SceneObject First, SceneObject Second) Page(
        SceneObject panel, string titleKey, string firstKey, string secondKey)
    {
        var page = panel.Child(titleKey);
        page.InkText(54, 800, 80, titleKey).At(0, 565);
        return (page, Step(page, firstKey, y: 268), Step(page, secondKey, y: -242));
    }

    /// <summary>A card with its words at the bottom; returns the row for its pictures.</summary>
    private static SceneObject Step(SceneObject page, string key, float y)
    {
        var card = page.Picture("ui/card", 840, 490).At(0, y);
        card.InkText(38, 770, 140, key).Wrapped().At(Anchor.Bottom, 0, 92);
        // The row's lower edge is 245 + 78 - 150 = 173 above the card's bottom and the words reach
        // up to 92 + 70 = 162, so a taller text box would run into the pictures.
        return card.Row("Pictures", 780, 300, spacing: 14).At(0, 78);
    }

    /// <summary>
    /// Source and product are bare ingredient names, while station is a whole sprite path, since
    /// stations are drawn from another folder.
    /// </summary>
    private static void Change(SceneObject row, string source, string station, string product)
    {
        row.Picture($"ingredients/{source}", Prop, Prop);
        Arrow(row);
        row.Picture(station, 220, 220);
        Arrow(row);
        row.Picture($"ingredients/{product}", Prop, Prop);
    }

    private static void Arrow(SceneObject row) => row.Picture("icons/arrow-right", 70, 70);

    /// <summary>
    /// The hand is a child of the thing tapped, not of the row, so it takes up no place in the row
    /// and moves with its prop.
    /// </summary>
    private static void Tapped(ISceneElement prop) => prop.Figure("hand", 240, 240, "point").At(30, -20);
}
