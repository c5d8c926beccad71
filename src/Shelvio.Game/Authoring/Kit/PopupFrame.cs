namespace Shelvio.Game.Authoring;

/// <summary>What every popup is built in: the dimmed room, and the panel that pops open over it.</summary>
public sealed class PopupFrame
{
    // Reaches far past the safe area, over the whole of any window.
    private const float Overhang = -8000;

    private readonly GroupFade fade;

    /// <summary>A frame with an empty, invisible panel of this size.</summary>
    public PopupFrame(SceneObject parent, float width, float height)
    {
        Root = parent.Child("Popup");
        var dim = Cover("Dim").Add(new ColorFill { Color = Palette.Dim });
        Panel = Root.Child("Panel", width, height);
        fade = Panel.Add(new GroupFade());
        dim.Owner.Add(new FadeFollower { leader = fade, follower = dim, fullAlpha = Palette.Dim.A });
    }

    public SceneObject Root { get; }

    public SceneObject Panel { get; }

    /// <summary>What closes the popup, if anything does.</summary>
    public Button? Close { get; set; }

    /// <summary>The usual look: a cream panel, and a close button on its corner.</summary>
    public static PopupFrame Paper(SceneObject parent, float width, float height, bool closable = true)
    {
        var frame = new PopupFrame(parent, width, height);
        frame.Panel.Picture("ui/panel", width, height);
        if (closable)
            frame.AddClose().At(Anchor.TopRight, -26, -30);
        return frame;
    }

    /// <summary>Lays a ribbon over the panel's top edge, and returns its curved title.</summary>
    public Label AddTitle(string? key, float lift = 0)
    {
        var title = Panel.Ribbon(key, Anchor.Top, lift - 10);
        Close?.Owner.BringToFront();
        return title;
    }

    public Button AddClose() => Close = Panel.Picture("ui/close").AsButton(palesWhenInert: false);

    /// <summary>A new layer over everything built so far, as large as the window.</summary>
    public SceneObject OverWindow(string name) => Root.Child(name).Stretched(Overhang, Overhang, Overhang, Overhang);

    /// <summary>Hands the frame to the popup's behaviour and puts that on the root.</summary>
    public T Finish<T>(T popup)
        where T : UIBase
    {
        popup.animatorUI = fade;
        popup.buttonClose ??= Close;
        popup.allowBackKey = Close is not null;
        popup.blockPanel = Cover("Block");
        return Root.Add(popup);
    }

    private SceneObject Cover(string name) => OverWindow(name).Add(new PointerBlocker()).Owner;
}
