namespace Shelvio.Game.Authoring;

/// <summary>Makes buttons. Those that return a <see cref="Button"/> are silent until given a sound.</summary>
public static class Buttons
{
    private const float CaptionLift = 7;
    private const float CaptionMargin = 26;
    private const float RoundIconShare = 0.62f;

    /// <summary>Makes a picture a button.</summary>
    public static Button AsButton(this Image image, bool palesWhenInert = true, Action? click = null) =>
        image.Owner.Add(new Button { Image = image, PalesWhenInert = palesWhenInert, AuthoredClick = click });

    public static Button WithSound(this Button button)
    {
        button.Owner.Add(new SoundButton());
        return button;
    }

    /// <summary>Writes on a coloured button, leaving room on the left for an icon if there is one.</summary>
    public static Label Caption(this Button button, string? key = null, string? icon = null, float fontSize = 50)
    {
        var size = button.Owner.Size;
        var iconSide = icon is null ? 0 : size.Y * RoundIconShare;
        if (icon is not null)
            button.Picture(icon, iconSide, iconSide).At(Anchor.Left, CaptionMargin + iconSide / 2, CaptionLift);
        var width = size.X - 2 * CaptionMargin - iconSide;
        return button.OutlinedText(fontSize, width, size.Y - 30, key).At(iconSide / 2, CaptionLift);
    }

    extension(ISceneElement parent)
    {
        /// <summary>A blank button, at least 88 high.</summary>
        public Button ColorButton(EButtonColor color, float width, float height = 130) =>
            parent.Picture($"ui/button-{color.ToString().ToLowerInvariant()}", width, height).AsButton();

        /// <summary>A button with a caption and a click sound.</summary>
        public Button TextButton(EButtonColor color, string key, float width, string? icon = null, Action? click = null)
        {
            var button = parent.ColorButton(color, width).WithSound();
            button.Caption(key, icon);
            if (click is not null)
                button.Bind(click);
            return button;
        }

        /// <summary>A small button for testers, whose caption is not translated.</summary>
        public Button TesterButton(string text, float width = 260)
        {
            var button = parent.ColorButton(EButtonColor.Purple, width, 100).WithSound();
            button.Caption(fontSize: 34).Saying(text);
            return button;
        }

        /// <summary>A round button in red, green, blue or yellow with an icon on it.</summary>
        public Button RoundButton(EButtonColor color, string icon, float side = 120, Action? click = null)
        {
            var back = parent.Picture($"ui/round-{color.ToString().ToLowerInvariant()}", side, side);
            back.Picture(icon, side * RoundIconShare, side * RoundIconShare).At(0, side / 40);
            return back.AsButton(click: click);
        }
    }
}
