/*
 * Builds two popups on one shared layout. BuildShared returns the frame, an empty star row and the
 * rate button; BuildRateUs fills the row with fixed stars, BuildRating with stars that can be
 * pressed.
 */
namespace Shelvio.Game.Authoring;

/// <summary>The two popups that ask what the player thinks.</summary>
public static class RatingViews
{
    private const int StarCount = 5;

    public static UIBase BuildRateUs(SceneObject parent)
    {
        var (frame, stars, rate) = BuildShared(parent);
        // Fans the stars out: the integer half of 5 is 2, giving turns of 14, 7, 0, -7 and -14. An
        // even count would make the fan lopsided.
        for (var i = 0; i < StarCount; i++)
            stars.Picture("ui/star-on", 104, 104).Rotated((StarCount / 2 - i) * 7);
        return frame.Finish(new PopupRateUs { btnRate = rate });
    }

    public static UIBase BuildRating(SceneObject parent)
    {
        var (frame, stars, rate) = BuildShared(parent);
        // Put into a list at once, as each run of the query would create new stars; the buttons
        // and the popup need the same ones.
        List<IconOnOff> icons = [.. Enumerable.Range(0, StarCount).Select(_ => stars.TwoStateIcon("star", 120))];
        foreach (var icon in icons)
            icon.Owner.Add(new Button()).WithSound();
        return frame.Finish(new PopupRating { btnRate = rate, lstStars = icons });
    }

    private static (PopupFrame Frame, SceneObject Stars, Button Rate) BuildShared(SceneObject parent)
    {
        var frame = PopupFrame.Paper(parent, 880, 1040);
        frame.AddTitle("txt_RateUs");
        frame.Panel.Figure("pot", 420, 360, "idle").At(0, 250);
        frame.Panel.InkText(42, 720, 180, "txt_RateUs_Text").Wrapped().At(0, -175);
        return (
            frame,
            frame.Panel.Row("Stars", 720, 120, spacing: 12).At(0, -10),
            frame.Panel.TextButton(EButtonColor.Green, "txt_Rate", 460).At(Anchor.Bottom, 0, 155));
    }
}
