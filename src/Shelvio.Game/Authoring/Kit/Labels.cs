namespace Shelvio.Game.Authoring;

/// <summary>Makes labels in the game's two styles. All of them shrink to fit.</summary>
public static class Labels
{
    private const float SmallestReadable = 28;
    private const float ShrinkLimit = 0.55f;
    private const float OutlineShare = 0.13f;
    private const float RibbonRadius = 1800;

    extension(ISceneElement parent)
    {
        /// <summary>Ink on paper; it follows the translation key if there is one.</summary>
        public Label InkText(float fontSize, float width, float height, string? key = null) =>
            parent.Child(key ?? "Label", width, height).Add(new Label
            {
                Key = key,
                FontSize = fontSize,
                MinFontSize = MathF.Min(fontSize, MathF.Max(SmallestReadable, fontSize * ShrinkLimit)),
                Color = Palette.Ink,
            });

        /// <summary>White with an ink outline, for coloured ground.</summary>
        public Label OutlinedText(float fontSize, float width, float height, string? key = null)
        {
            var label = parent.InkText(fontSize, width, height, key).Colored(Color.White);
            (label.OutlineColor, label.OutlineWidth) = (Palette.Ink, fontSize * OutlineShare);
            return label;
        }

        /// <summary>A ribbon so far above an <see cref="Anchor"/> of the parent; returns its curved title.</summary>
        public Label Ribbon(string? key, Vector2 anchor, float y)
        {
            var ribbon = parent.Picture("ui/ribbon").At(anchor, 0, y);
            ribbon.Owner.Add(new KeepClear());
            var title = ribbon.OutlinedText(64, 520, 96, key).At(0, 23);
            title.Owner.Add(new CurvedTextMeshProUGUI { radius = RibbonRadius });
            return title;
        }
    }

    extension(Label label)
    {
        /// <summary>Centred lines are evened out; lines that start at an edge are filled.</summary>
        public Label Wrapped()
        {
            label.Wrap = true;
            label.EvensLines = label.HorizontalAlignment == HorizontalAlignment.Center;
            return label;
        }

        public Label Aligned(HorizontalAlignment horizontal, VerticalAlignment vertical = VerticalAlignment.Middle)
        {
            (label.HorizontalAlignment, label.VerticalAlignment) = (horizontal, vertical);
            label.EvensLines &= horizontal == HorizontalAlignment.Center;
            return label;
        }

        public Label Colored(Color color)
        {
            label.Color = color;
            return label;
        }

        /// <summary>A text that is the same in every language.</summary>
        public Label Saying(string text)
        {
            label.Text = text;
            return label;
        }
    }
}
