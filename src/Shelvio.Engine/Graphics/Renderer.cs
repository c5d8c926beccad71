using SkiaSharp;

namespace Shelvio.Engine.Graphics;

/// <summary>Draws the world by layer and order, then the canvases over it.</summary>
internal sealed class Renderer : IDisposable
{
    private readonly Painter painter = new();
    private readonly List<WorldItem> world = [];
    private readonly List<Rect> openings = [];
    private readonly DepthOrder depthOrder = new();
    private readonly FrameSource frames = new();
    private readonly EffectBranches branches = new();

    /// <summary>The run's one set of layers, which <see cref="SortingLayers.Define"/> fills in place.</summary>
    private readonly SortingLayers layers = Runtime.Current.Get<SortingLayers>();
    private Compositor? compositor;
    private Vector2 composedSize;

    /// <summary>Draws the whole frame on a surface of the screen's size, by way of a kept picture of the screen.</summary>
    public void Draw(SKCanvas surface, Stage stage)
    {
        var screen = new SKSizeI((int)Camera.ScreenSize.X, (int)Camera.ScreenSize.Y);
        Compose(stage, frames.Kept(screen, surface.Context as GRContext));
        frames.Show(surface);
    }

    /// <summary>Brings the target up to date with the frame, and says where it changed: nowhere when the list is empty.</summary>
    /// <param name="target">Its drawing context is used for the rest of the run: pictures are kept there.</param>
    public IReadOnlyList<SKRectI> Compose(Stage stage, FrameTarget target)
    {
        var camera = Camera.Main;
        var view = new DrawState(camera.WorldToSurface, camera.PixelsPerUnit, RestScale: 0);
        painter.BeginFrame(camera.Background);
        branches.Forget();

        foreach (var root in stage.RootList)
            Collect(root, view);
        foreach (var turn in depthOrder.Sort())
            DrawInWorld(world[turn]);
        world.Clear();
        openings.Clear();

        foreach (var canvas in Canvas.Roots)
            DrawBranch(canvas.Owner, view with { RestScale = canvas.ScaleFactor });

        compositor ??= new Compositor(target.Surface.Context as GRContext);
        var noted = painter.Marks.Count;
        var changed = compositor.Update(painter.Marks, target);
        if (painter.Marks.Count != noted)
            branches.Forget(); // Marks left out for a frame moved those after them.
        composedSize = Camera.ScreenSize;
        Runtime.Current.Get<BitmapCache>().EndFrame();
        return changed;
    }

    /// <summary>Whether the last frame drew an object under a draw effect of its own, at the screen's present size.</summary>
    public bool CanRedraw(SceneObject node) => composedSize == Camera.ScreenSize && branches.Holds(node);

    /// <summary>
    /// Brings the target up to date with a change in the look of an object that <see cref="CanRedraw"/>, when nothing else
    /// has changed since the last frame: only the object's branch is walked, and the rest of the last frame stands.
    /// </summary>
    public IReadOnlyList<SKRectI> ComposeBranch(SceneObject node, FrameTarget target)
    {
        branches.Redraw(node, painter, DrawBranch);

        // Not the end of a frame for the bitmaps: those of the rest of the screen, unseen here, must not be let go.
        return compositor!.Update(painter.Marks, target, copySmallAreas: true);
    }

    public void Dispose()
    {
        compositor?.Dispose();
        frames.Dispose();
    }

    /// <summary>Takes the state down to an object; false when nothing of the object can be seen.</summary>
    private static bool Enter(SceneObject node, ref DrawState state)
    {
        if (!node.ActiveInScene)
            return false;

        state = state.Entering(node);
        if (node.Drawn is { HasCanvas: false, HasEffects: false })
            return state.Scale > 0 && state.Tint.A > 0;

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Canvas { Enabled: false })
                return false;
            if (node.Components[i] is IDrawEffect effect and Component { Enabled: true })
                effect.Apply(ref state);
        }
        return state.Scale > 0 && state.Tint.A > 0;
    }

    private void Collect(SceneObject node, DrawState state)
    {
        var parts = node.Drawn;
        if (parts.HasCanvas || !Enter(node, ref state))
            return;

        if (parts.Mask is { Enabled: true })
            openings.Add(node.Rect.Transformed(state.Matrix));
        if (parts.Graphic is { Enabled: true } graphic)
        {
            depthOrder.Add(layers.Depth(graphic));
            world.Add(new WorldItem(graphic, state));
        }
        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], state);
    }

    private void DrawInWorld(WorldItem item)
    {
        if (!item.Graphic.OnlyInsideMasks)
        {
            Paint(item.Graphic, item.State, overChildren: false);
            Paint(item.Graphic, item.State, overChildren: true);
            return;
        }

        foreach (var opening in openings)
        {
            painter.PushClip(opening, Matrix3x2.Identity);
            Paint(item.Graphic, item.State, overChildren: false);
            painter.PopClip();
        }
    }

    private void DrawBranch(SceneObject node, DrawState state)
    {
        var (start, clip) = (painter.Marks.Count, painter.Clip);
        DrawEntering(node, state);
        if (node.Drawn.HasEffects)
            branches.Note(node, state, clip, start, painter.Marks.Count);
    }

    private void DrawEntering(SceneObject node, DrawState state)
    {
        if (!Enter(node, ref state))
            return;

        var graphic = node.Drawn.Graphic;
        Paint(graphic, state, overChildren: false);

        var clips = node.Drawn.Clip is { Enabled: true };
        if (clips)
            painter.PushClip(node.Rect, state.Matrix);
        for (var i = 0; i < node.Children.Count; i++)
            DrawBranch(node.Children[i], state);
        if (clips)
            painter.PopClip();

        Paint(graphic, state, overChildren: true);
    }

    private void Paint(Graphic? graphic, in DrawState state, bool overChildren)
    {
        if (graphic is not { Enabled: true })
            return;
        try
        {
            if (overChildren)
                graphic.DrawOverChildren(painter, state);
            else
                graphic.Draw(painter, state);
        }
        catch (Exception exception)
        {
            // It would fail again in every frame.
            graphic.Enabled = false;
            Log.Error($"{graphic.Owner} cannot be drawn: {exception}");
        }
    }

    private readonly record struct WorldItem(Graphic Graphic, DrawState State);
}
