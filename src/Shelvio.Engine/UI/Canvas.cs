namespace Shelvio.Engine.UI;

/// <summary>
/// The root of a tree of widgets. It covers the camera's view, so each widget has a place in the world too.
/// Below another canvas it is only a switch: disabled, its widgets keep running unseen and untouchable.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The canvas is at least this many units wide and high, whatever the screen's shape.</summary>
    public Vector2 ReferenceSize { get; init; } = new(1080, 1920);

    /// <summary>Higher lies on top.</summary>
    public int SortingOrder { get; init; }

    /// <summary>Pixels to one canvas unit.</summary>
    public float ScaleFactor => MathF.Min(Camera.ScreenSize.X / ReferenceSize.X, Camera.ScreenSize.Y / ReferenceSize.Y);

    /// <summary>Bottom to top.</summary>
    internal static List<Canvas> Roots => Runtime.Current.Get<Register>().Roots;

    internal static List<LayoutGroup> Groups => Runtime.Current.Get<Register>().Groups;

    /// <summary>Brings every canvas in line with the screen and the camera, and every group's children with their group.</summary>
    public static void ForceLayout()
    {
        foreach (var canvas in Roots)
            canvas.CoverView();
        foreach (var group in Groups)
            group.Arrange();
    }

    protected override void OnCreated()
    {
        if (Owner.Parent?.FindAbove<Canvas>() is not null)
            return;
        Roots.Insert(Roots.FindLastIndex(other => other.SortingOrder <= SortingOrder) + 1, this);
        CoverView();
    }

    protected override void OnDestroyed() => Roots.Remove(this);

    private void CoverView()
    {
        Owner.Size = Camera.ScreenSize / ScaleFactor;
        Owner.LocalScale = new Vector2(ScaleFactor / Camera.Main.PixelsPerUnit);
        Owner.Position = Camera.Main.Position;
    }

    private sealed class Register
    {
        public List<Canvas> Roots { get; } = [];

        public List<LayoutGroup> Groups { get; } = [];
    }
}
