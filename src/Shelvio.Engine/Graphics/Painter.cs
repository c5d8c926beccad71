using SkiaSharp;

namespace Shelvio.Engine.Graphics;

/// <summary>Notes down the bitmaps and colours of a frame, back to front. Areas are in the drawn object's own space.</summary>
public sealed class Painter
{
    private const float SnapDistance = 1.01f;

    private readonly Stack<SKRectI> clips = new();

    internal List<Mark> Marks { get; } = [];

    /// <summary>Whether any of the area lies on the screen and inside the clips.</summary>
    public bool CanSee(Rect area, in DrawState state) =>
        PixelsAround(area.Transformed(state.Matrix).ToSkia()).IntersectsWith(clips.Peek());

    /// <summary>Draws a bitmap over an area; pixel for pixel, and so sharp, when it stands upright at its own size.</summary>
    public void Draw(Bitmap bitmap, Rect area, in DrawState state, bool silhouette = false)
    {
        var target = area.Transformed(state.Matrix);
        if (IsUpright(state.Matrix) && Vector2.LessThanAll(Vector2.Abs(target.Size - bitmap.Size), new Vector2(SnapDistance)))
        {
            var snapped = new Rect(Vector2.Round(target.Center - bitmap.Size / 2), bitmap.Size);
            Add(new Mark(bitmap, MarkKind.Exact, Matrix3x2.Identity, snapped.ToSkia()), state, silhouette);
        }
        else
        {
            Add(Over(area, state, bitmap, MarkKind.Smooth), state, silhouette);
        }
    }

    /// <summary>Draws a bitmap without ever snapping it to whole pixels, which would make a slow movement stutter.</summary>
    /// <param name="reach">How far from the area's middle anything is drawn, in the area's units; a round picture that
    /// turns then changes fewer pixels around it than its corners would.</param>
    public void DrawMoving(Bitmap bitmap, Rect area, in DrawState state, float reach = float.PositiveInfinity) =>
        Add(Over(area, state, bitmap, MarkKind.Smooth), state, reach: reach);

    /// <summary>Draws a picture from its paths, at any size and angle, without a bitmap.</summary>
    /// <param name="reach">As for <see cref="DrawMoving"/>, in the picture's units.</param>
    public void DrawVector(Sprite sprite, Rect area, in DrawState state, float reach = float.PositiveInfinity)
    {
        var matrix = Matrix3x2.CreateScale(area.Size / sprite.Size) * FromTopLeft(area, state);
        var place = SKRect.Create(sprite.Size.X, sprite.Size.Y);
        Add(new Mark(null, MarkKind.Vector, matrix, place) { Picture = sprite.Picture }, state, reach: reach);
    }

    /// <summary>Stretches the middle of a picture's bitmap over an area, and keeps its borders' proportions.</summary>
    public void DrawSliced(
        Bitmap bitmap, SKRect middle, Vector2 pictureSize, float borderScale, Rect area, in DrawState state, bool silhouette)
    {
        var pixelsPerUnit = bitmap.Size / pictureSize;
        var centre = SKRectI.Round(SKMatrix.CreateScale(pixelsPerUnit.X, pixelsPerUnit.Y).MapRect(middle));
        var pixels = pixelsPerUnit / borderScale;
        var size = area.Size * pixels;
        var target = area.Transformed(state.Matrix);
        var (matrix, place) = IsUpright(state.Matrix) && Vector2.Distance(target.Size, size) < 0.02f * size.Length()
            ? (Matrix3x2.Identity, SKRectI.Round(target.ToSkia()))
            : (Matrix3x2.CreateScale(Vector2.One / pixels) * FromTopLeft(area, state), SKRect.Create(size.X, size.Y));
        Add(new Mark(bitmap, MarkKind.Sliced, matrix, place) { Middle = centre }, state, silhouette);
    }

    /// <summary>Fills an area with the state's tint.</summary>
    public void Fill(Rect area, in DrawState state) => Add(Over(area, state, null, MarkKind.Fill), state);

    /// <summary>Keeps drawing inside an area's upright bounds until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect area, Matrix3x2 matrix) =>
        clips.Push(SKRectI.Intersect(clips.Peek(), SKRectI.Round(area.Transformed(matrix).ToSkia())));

    public void PopClip() => clips.Pop();

    /// <summary>Where drawing is kept inside at this point of the frame.</summary>
    internal SKRectI Clip => clips.Peek();

    internal void BeginFrame(Color background)
    {
        Marks.Clear();
        clips.Clear();
        clips.Push(SKRectI.Create((int)Camera.ScreenSize.X, (int)Camera.ScreenSize.Y));
        AddEverywhere(new Mark(null, MarkKind.Fill, Matrix3x2.Identity, clips.Peek()), background.WithAlpha(1));
    }

    /// <summary>Goes on noting marks after those of the frame so far, inside a clip noted earlier in it.</summary>
    internal void ResumeInside(SKRectI clip)
    {
        clips.Clear();
        clips.Push(clip);
    }

    /// <summary>Draws a bitmap at a place given in the surface's pixels, and its edges over the rest of the screen.</summary>
    internal void Flood(Bitmap bitmap, Rect place)
    {
        var fits = place == new Rect(Vector2.Zero, Camera.ScreenSize) && place.Size == bitmap.Size;
        AddEverywhere(new Mark(bitmap, fits ? MarkKind.Exact : MarkKind.Flood, Matrix3x2.Identity, place.ToSkia()), Color.White);
    }

    private static bool IsUpright(Matrix3x2 matrix) => matrix is { M11: > 0, M22: < 0, M12: 0, M21: 0 };

    private static SKRectI PixelsAround(SKRect area) => SKRectI.Ceiling(area, outwards: true);

    /// <summary>From a space whose origin is the area's top-left corner, y down, to the surface.</summary>
    private static Matrix3x2 FromTopLeft(Rect area, in DrawState state) =>
        new Matrix3x2(1, 0, 0, -1, area.X, area.Max.Y) * state.Matrix;

    private static Mark Over(Rect area, in DrawState state, Bitmap? bitmap, MarkKind kind)
    {
        var (matrix, place) = (FromTopLeft(area, state), SKRect.Create(area.Width, area.Height));
        return new Mark(bitmap, kind, kind == MarkKind.Smooth ? Placement.Settled(matrix, place) : matrix, place);
    }

    /// <summary>The upright bounds of a circle around the middle of an area, as the matrix puts it on the surface.</summary>
    private static SKRect RoundBounds(Matrix3x2 matrix, SKRect area, float reach)
    {
        var middle = Vector2.Transform(new Vector2(area.MidX, area.MidY), matrix);
        var half = reach * new Vector2(
            new Vector2(matrix.M11, matrix.M21).Length(), new Vector2(matrix.M12, matrix.M22).Length());
        return new SKRect(middle.X - half.X, middle.Y - half.Y, middle.X + half.X, middle.Y + half.Y);
    }

    private void Add(in Mark mark, in DrawState state, bool silhouette = false, float reach = float.PositiveInfinity)
    {
        var (tint, clip) = (state.Tint.ToSkia(), clips.Peek());
        var drawn = mark.Matrix.ToSkia().MapRect(mark.Area);
        if (float.IsFinite(reach))
            drawn = SKRect.Intersect(drawn, RoundBounds(mark.Matrix, mark.Area, reach));
        var bounds = SKRectI.Intersect(PixelsAround(drawn), clip);
        if (tint.Alpha > 0 && bounds is { Width: > 0, Height: > 0 })
            Marks.Add(mark with { Tint = tint, Silhouette = silhouette, Muted = state.Muted, Clip = clip, Bounds = bounds });
    }

    private void AddEverywhere(in Mark mark, Color tint) =>
        Marks.Add(mark with { Tint = tint.ToSkia(), Clip = clips.Peek(), Bounds = clips.Peek() });
}

internal static class SkiaGeometry
{
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);
}
