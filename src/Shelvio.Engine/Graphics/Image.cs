namespace Shelvio.Engine.Graphics;

/// <summary>Shows a sprite in its object's rectangle, and nothing without one. A stretchable sprite is nine-sliced.</summary>
public sealed class Image : Graphic
{
    private RasterScale rasterScale;

    public Sprite? Sprite
    {
        get;
        set
        {
            if (field?.Size != value?.Size)
                rasterScale = default;
            field = value;
        }
    }

    public ImageFit Fit { get; set; }

    /// <summary>Local units to one unit of a stretchable sprite's borders.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>The fraction shown, from the left. A stretchable sprite is shortened, any other is cut off.</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>Draws only the sprite's shape, flat in the graphic's colour.</summary>
    public bool Silhouette { get; set; }

    protected internal override void Draw(Painter painter, in DrawState state)
    {
        var area = Owner.Rect;
        if (Sprite is null || FillAmount <= 0 || area.Width <= 0 || area.Height <= 0)
            return;

        var filled = area with { Width = area.Width * MathF.Min(FillAmount, 1) };
        var tinted = state.Tinted(Color);
        if (Sprite.StretchArea is { } middle)
        {
            var sliced = Sprite.BitmapAt(rasterScale.Follow(state, BorderScale));
            painter.DrawSliced(sliced, middle, Sprite.Size, BorderScale, filled, tinted, Silhouette);
            return;
        }

        var zooms = area.Size / Sprite.Size;
        var zoom = Fit == ImageFit.Inside ? MathF.Min(zooms.X, zooms.Y) : MathF.Max(zooms.X, zooms.Y);
        var shown = Fit == ImageFit.Stretch ? area : Rect.Around(area.Center, Sprite.Size * zoom);
        if (!painter.CanSee(shown, state))
            return;

        var cut = FillAmount < 1;
        if (cut)
            painter.PushClip(filled, state.Matrix);
        painter.Draw(Sprite.BitmapAt(rasterScale.Follow(state, zoom)), shown, tinted, Silhouette);
        if (cut)
            painter.PopClip();
    }
}

/// <summary>How a sprite meets a rectangle of another shape.</summary>
public enum ImageFit
{
    Inside,
    Cover,
    Stretch,
}
