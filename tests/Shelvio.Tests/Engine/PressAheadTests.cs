using SkiaSharp;

namespace Shelvio.Tests.Engine;

/// <summary>A press on a plain button shown before the step: only the button's branch is drawn, over the last frame.</summary>
public sealed class PressAheadTests : IDisposable
{
    private readonly TestGame game = TestGame.From(SavedGame.Late);
    private readonly SKSurface screen;

    public PressAheadTests()
    {
        game.Run(1);
        screen = SKSurface.Create(new SKImageInfo(game.Screen.Width, game.Screen.Height));
        Compose(age: 0);
        Compose(age: 1); // Bitmaps take their exact size once it has held for two draws.
    }

    private static Button Help => UIManager.Instance.uIGameplay!.homeHowToPlayButton.button;

    private static Vector2 HelpMiddle => Help.Owner.WorldRect.Center;

    public void Dispose()
    {
        screen.Dispose();
        game.Dispose();
    }

    [Fact]
    public void A_press_shown_ahead_matches_a_whole_frame_each_time_and_the_button_clicks_once_on_release()
    {
        var background = Help.Image!;
        foreach (var colour in (Color[])[Color.White, new Color(0.5f, 0.8f, 1), Color.White])
        {
            // Another look of the button between two presses of the same look: a copy of the first press is no answer.
            background.Color = colour;
            game.Step();
            Compose(age: 1);

            PressUntold(HelpMiddle);
            Assert.NotEmpty(game.Runtime.AnswerPress(() => new FrameTarget(screen, Age: 1)) ?? []);
            using (SKImage shown = screen.Snapshot(), whole = Frames.Whole(game))
                Assert.Equal(0, Frames.GreatestDifference(shown, whole));

            game.Step(); // The press is not told twice, which would have it released, and clicked, at once.
            Assert.Null(game.TopPopup);
            game.Release(HelpMiddle);
            game.WaitFor<PopupHowToPlay>();
            game.ClosePopup();
            game.Run(1);
            Compose(age: 1);
        }
    }

    [Theory]
    [InlineData("in the kitchen")]
    [InlineData("on a button that something else takes presses beside")]
    [InlineData("while a press is held")]
    [InlineData("after a release")]
    [InlineData("while a scene waits to load")]
    [InlineData("after a change of size")]
    public void A_press_that_may_do_more_than_a_button_waits_for_the_step(string when)
    {
        var press = HelpMiddle;
        switch (when)
        {
            case "in the kitchen":
                press = game.Ingredient("Egg").Owner.Position;
                break;
            case "on a button that something else takes presses beside":
                Help.Owner.Add(new PointerBlocker());
                break;
            case "while a press is held":
                game.Press(HelpMiddle);
                game.Step();
                break;
            case "after a release":
                game.Runtime.Pointer.Release(Vector2.Zero);
                break;
            case "while a scene waits to load":
                SceneLoader.Load(Constant.SCENE_GAME_PLAY);
                break;
            case "after a change of size":
                game.Screen.Width -= 10;
                break;
        }

        PressUntold(press);
        var asked = false;
        Assert.Null(game.Runtime.AnswerPress(() =>
        {
            asked = true;
            return new FrameTarget(screen, Age: 1);
        }));
        Assert.False(asked);
    }

    /// <summary>A press that waits to be told, as one from the window does.</summary>
    private void PressUntold(Vector2 worldPoint) => game.Runtime.Pointer.Press(Camera.Main.WorldToScreen(worldPoint));

    private void Compose(int age) => game.Runtime.Compose(new FrameTarget(screen, age));
}
