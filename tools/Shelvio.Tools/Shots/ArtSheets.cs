/*
 * Lays out the game's art as captioned grids: a contact sheet for an art folder, and for a rig a
 * sheet with one row per clip. Names are listed from content/art beside the program, while the
 * drawings themselves come through Assets. Both kinds of sheet hand captions, sprites and views to
 * Grid, which does the drawing.
 */
using System.Globalization;
using SkiaSharp;

namespace Shelvio.Tools.Shots;

/// <summary>All the art at a glance, as the game's own renderer sees it.</summary>
internal static class ArtSheets
{
    private const string RigFolder = "rigs";
    private const int Cell = 160;
    private const int CaptionHeight = 22;
    private const int FramesInStrip = 10;

    public static IEnumerable<string> Folders =>
        Directory.GetDirectories(ArtRoot).Select(folder => Path.GetFileName(folder)).Where(name => name != RigFolder);

    public static IEnumerable<string> Rigs => PicturesIn(RigFolder);

    private static string ArtRoot => Path.Combine(AppContext.BaseDirectory, "content", "art");

    public static SKImage ContactSheet(string folder)
    {
        List<(string, Sprite, SKRect)> cells =
            [.. from name in PicturesIn(folder) let sprite = Assets.Sprite($"{folder}/{name}") select (name, sprite, BoxOf(sprite))];
        // Thirty pictures give the root of 36, so 6 columns and 5 rows: 960 by 910 pixels, close
        // to square although a caption makes each cell taller than wide.
        return Grid(cells, columns: (int)Math.Ceiling(Math.Sqrt(cells.Count * 1.2)), new SKColor(0xFFF3D9AB));
    }

    /// <summary>A row of frames for each clip, all framed alike and wide enough for whatever flies out of the figure.</summary>
    public static SKImage FilmStrips(string rigName)
    {
        var rig = Assets.Rig(rigName);
        // Dividing by one less than the frame count puts the first frame at 0 and the last at the
        // clip's end: 1.8 seconds are sampled every 0.2.
        var frames = (
            from clip in rig.Clips
            from frame in Enumerable.Range(0, FramesInStrip)
            let time = clip.Value.Duration * frame / (FramesInStrip - 1)
            select (Caption: string.Create(CultureInfo.InvariantCulture, $"{clip.Key} {time:0.00}"), Sprite: rig.Frame(clip.Key, time))).ToList();
        // One view serves all frames, so the figure keeps its size and place along the strip; the
        // union keeps the rig's own box in view when the ink is smaller.
        var view = SKRect.Union(SKRect.Create(rig.Size.X, rig.Size.Y), InkBounds.Of(frames.Select(frame => frame.Sprite), rig.Size));
        return Grid([.. frames.Select(frame => (frame.Caption, frame.Sprite, view))], FramesInStrip, new SKColor(0xFFB99A98));
    }

    /// <summary>
    /// Sorted, because the file system promises no order.
    /// </summary>
    private static IEnumerable<string> PicturesIn(string folder) =>
        Directory.GetFiles(Path.Combine(ArtRoot, folder), "*.svg").Select(file => Path.GetFileNameWithoutExtension(file)).Order();

    private static SKRect BoxOf(Sprite sprite) => SKRect.Create(sprite.Size.X, sprite.Size.Y);

    /// <summary>Each picture is fitted by its view, a rectangle in its own units, and kept inside its cell.</summary>
    private static SKImage Grid(List<(string Caption, Sprite Sprite, SKRect View)> cells, int columns, SKColor background)
    {
        // Rounds up, so a part-filled row counts: 21 cells in 10 columns make 3 rows.
        var rows = (cells.Count + columns - 1) / columns;
        using var surface = SKSurface.Create(new SKImageInfo(columns * Cell, rows * (Cell + CaptionHeight)));
        using var font = new SKFont(SKTypeface.FromFamilyName("Noto Sans"), 14);
        using var ink = new SKPaint { Color = new SKColor(0xFF47261C), IsAntialias = true };
        var canvas = surface.Canvas;
        canvas.Clear(background);

        foreach (var (index, (caption, sprite, view)) in cells.Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            canvas.Save();
            // Puts the origin in the middle of the picture square; the clip, the caption and the
            // scaling all work from there.
            canvas.Translate((column + 0.5f) * Cell, row * (Cell + CaptionHeight) + Cell / 2f);
            canvas.ClipRect(new SKRect(-Cell / 2f, -Cell / 2f, Cell / 2f, Cell / 2f + CaptionHeight));
            // Drawn before the scaling below, so the text has the same size in every cell.
            canvas.DrawText(caption, 0, Cell / 2f + 14, SKTextAlign.Center, font, ink);
            // Leaves 4 pixels on each side: a view of 76 by 38 is doubled to 152 by 76.
            canvas.Scale((Cell - 8) / MathF.Max(view.Width, view.Height));
            canvas.DrawPicture(sprite.Picture, -view.MidX, -view.MidY);
            canvas.Restore();
        }
        return surface.Snapshot();
    }
}
