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
        List<(string, Sprite)> cells = [.. PicturesIn(folder).Select(name => (name, Assets.Sprite($"{folder}/{name}")))];
        return Grid(cells, columns: (int)Math.Ceiling(Math.Sqrt(cells.Count * 1.2)), new SKColor(0xFFF3D9AB));
    }

    /// <summary>A row of frames for each clip.</summary>
    public static SKImage FilmStrips(string rigName)
    {
        var rig = Assets.Rig(rigName);
        var frames =
            from clip in rig.Clips
            from frame in Enumerable.Range(0, FramesInStrip)
            let time = clip.Value.Duration * frame / (FramesInStrip - 1)
            select (string.Create(CultureInfo.InvariantCulture, $"{clip.Key} {time:0.00}"), rig.Frame(clip.Key, time));
        return Grid([.. frames], FramesInStrip, new SKColor(0xFFB99A98));
    }

    private static IEnumerable<string> PicturesIn(string folder) =>
        Directory.GetFiles(Path.Combine(ArtRoot, folder), "*.svg").Select(file => Path.GetFileNameWithoutExtension(file)).Order();

    private static SKImage Grid(List<(string Caption, Sprite Sprite)> cells, int columns, SKColor background)
    {
        var rows = (cells.Count + columns - 1) / columns;
        using var surface = SKSurface.Create(new SKImageInfo(columns * Cell, rows * (Cell + CaptionHeight)));
        using var font = new SKFont(SKTypeface.FromFamilyName("Noto Sans"), 14);
        using var ink = new SKPaint { Color = new SKColor(0xFF47261C), IsAntialias = true };
        var canvas = surface.Canvas;
        canvas.Clear(background);

        foreach (var (index, (caption, sprite)) in cells.Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            canvas.ResetMatrix();
            canvas.Translate((column + 0.5f) * Cell, row * (Cell + CaptionHeight) + Cell / 2f);
            canvas.DrawText(caption, 0, Cell / 2f + 14, SKTextAlign.Center, font, ink);
            canvas.Scale((Cell - 8) / MathF.Max(sprite.Size.X, sprite.Size.Y));
            canvas.DrawPicture(sprite.Picture, -sprite.Size.X / 2, -sprite.Size.Y / 2);
        }
        return surface.Snapshot();
    }
}
