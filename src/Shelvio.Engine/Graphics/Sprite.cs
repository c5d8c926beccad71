using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Shelvio.Engine.Graphics;

/// <summary>A vector picture, parsed when first drawn, with bitmaps of the last few sizes it was shown at.</summary>
public sealed class Sprite : IDisposable
{
    private const int KeptBitmaps = 4;
    private const long KeptPixels = 4_000_000;
    private const int LongestSide = 8192;

    private readonly Lazy<SKPicture> picture;
    private readonly List<SKImage> bitmaps = [];

    public Sprite(string name, Vector2 size, Func<SKPicture> paint)
    {
        (Name, Size) = (name, size);
        picture = new Lazy<SKPicture>(paint);
    }

    public string Name { get; }

    /// <summary>In the picture's own units.</summary>
    public Vector2 Size { get; }

    /// <summary>The middle that stretches while the borders keep their size; null for a picture that scales whole.</summary>
    public SKRect? StretchArea { get; private init; }

    /// <summary>The drawing, y down, from (0, 0) to <see cref="Size"/>. Any thread may ask, to have it parsed ahead.</summary>
    public SKPicture Picture => picture.Value;

    /// <summary>Reads an SVG file. A root attribute data-slice="left top right bottom" makes it stretchable.</summary>
    public static Sprite Load(string name, string path)
    {
        using var reader = XmlReader.Create(path);
        reader.MoveToContent();
        var size = SizeOfViewBox(reader.GetAttribute("viewBox"));
        return new Sprite(name, size, () => ParseSvg(File.ReadAllText(path)))
        {
            StretchArea = Numbers(reader.GetAttribute("data-slice")) is [var left, var top, var right, var bottom]
                ? new SKRect(left, top, size.X - right, size.Y - bottom)
                : null,
        };
    }

    /// <summary>A bitmap at so many pixels to the picture's unit. The sprite owns it: draw it, do not keep it.</summary>
    public SKImage BitmapAt(float scale)
    {
        var pixels = Vector2.Clamp(Vector2.Round(Size * scale), Vector2.One, new Vector2(LongestSide));
        var (width, height) = ((int)pixels.X, (int)pixels.Y);
        foreach (var bitmap in bitmaps)
        {
            if (bitmap.Width == width && bitmap.Height == height)
                return bitmap;
        }

        if (bitmaps.Count == KeptBitmaps || (bitmaps.Count > 0 && (long)width * height > KeptPixels))
        {
            bitmaps[0].Dispose();
            bitmaps.RemoveAt(0);
        }
        bitmaps.Add(Rasterise(width, height));
        return bitmaps[^1];
    }

    /// <summary>A new bitmap of the picture, which the caller owns.</summary>
    public SKImage Rasterise(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        surface.Canvas.DrawPicture(Picture);
        return surface.Snapshot();
    }

    public void Dispose()
    {
        bitmaps.ForEach(bitmap => bitmap.Dispose());
        bitmaps.Clear();
    }

    internal static Vector2 SizeOfViewBox(string? viewBox) => Numbers(viewBox) is [_, _, var width, var height]
        ? new Vector2(width, height)
        : throw new InvalidDataException("An SVG picture needs a viewBox.");

    internal static SKPicture ParseSvg(string markup)
    {
        using var svg = new SKSvg();
        var parsed = svg.FromSvg(markup) ?? throw new InvalidDataException("An SVG picture could not be read.");

        // The parser disposes its picture along with itself.
        return Record(parsed.CullRect.Size, canvas => canvas.DrawPicture(parsed));
    }

    internal static SKPicture Record(SKSize size, Action<SKCanvas> paint)
    {
        using var recorder = new SKPictureRecorder();
        paint(recorder.BeginRecording(SKRect.Create(size)));
        return recorder.EndRecording();
    }

    private static float[] Numbers(string? text) =>
        [.. (text ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(n => float.Parse(n, CultureInfo.InvariantCulture))];
}
