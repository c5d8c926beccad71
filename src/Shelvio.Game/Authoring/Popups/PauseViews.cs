/*
 * Builds the pause menu and a general yes-or-no popup. The menu hands its retry, home and tester
 * buttons to PopupPauseGame and binds only Resume itself; the confirmation leaves its title, text
 * and both answers without words, for PopupConfirmAction to fill.
 */
namespace Shelvio.Game.Authoring;

/// <summary>The pause popup, and the confirmation that it asks for.</summary>
public static class PauseViews
{
    public static UIBase BuildPause(SceneObject parent)
    {
        var frame = PopupFrame.Paper(parent, 820, 980);
        frame.AddTitle("txt_Pause");
        frame.Panel.Figure("pot", 400, 340, "idle").At(0, 235);

        var choices = frame.Panel.Column("Choices", 600, 440, spacing: 18).At(0, -185);
        var resume = choices.TextButton(EButtonColor.Green, "txt_Resume", 580, "icons/play");
        // Centred 70 below the panel's bottom edge, so the row hangs outside the paper.
        var testers = frame.Panel.Row("Tester Buttons", 820, 100, spacing: 16).At(Anchor.Bottom, 0, -70);
        // The buttons are created as this initializer runs, so its order is their order on screen:
        // Retry and Home follow Resume.
        var popup = frame.Finish(new PopupPauseGame
        {
            btnRetry = choices.TextButton(EButtonColor.Yellow, "txt_Retry", 580, "icons/retry"),
            btnHome = choices.TextButton(EButtonColor.Blue, "txt_GoHome", 580, "icons/home"),
            btnToggleTopUi = testers.TesterButton("Top UI"),
            btnToggleBottomUi = testers.TesterButton("Bottom UI"),
            btnToggleShowHint = testers.TesterButton("Hints"),
        });
        // Has to wait for Finish, which returns the popup whose Hide it calls.
        resume.Bind(popup.Hide);
        return popup;
    }

    public static UIBase BuildConfirmation(SceneObject parent)
    {
        var frame = PopupFrame.Paper(parent, 920, 600, closable: false);
        var answers = frame.Panel.Row("Answers", 800, 130, spacing: 30).At(Anchor.Bottom, 0, 145);
        return frame.Finish(new PopupConfirmAction
        {
            txtTitle = frame.AddTitle(null),
            txtDesc = frame.Panel.InkText(46, 760, 260).Wrapped().At(0, 65),
            btnNo = Answer(answers),
            btnOk = Answer(answers),
        });
    }

    /// <summary>
    /// Both answers are made alike, so the order of the two calls alone decides which comes first
    /// in the row.
    /// </summary>
    private static CommonButton Answer(SceneObject row)
    {
        var button = row.ColorButton(EButtonColor.Green, 340);
        return button.Owner.Add(new CommonButton { txtVisual = button.Caption() });
    }
}
