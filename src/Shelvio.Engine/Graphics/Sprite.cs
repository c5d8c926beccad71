using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Shelvio.Engine.Graphics;

/// <summary>A vector picture, parsed when first drawn.</summary>
public sealed class Sprite
{
    private const int LongestSide = 8192;

    private readonly Lazy<SKPicture> picture;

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

    /// <summary>A bitmap at so many pixels to the picture's unit, good for this frame: draw it, do not keep it.</summary>
    public Bitmap BitmapAt(float scale)
    {
        var pixels = Vector2.Clamp(Vector2.Round(Size * scale), Vector2.One, new Vector2(LongestSide));
        return Runtime.Current.Get<BitmapCache>().Of(this, (int)pixels.X, (int)pixels.Y);
    }

    /// <summary>Frees the bitmaps, which are made again when next shown.</summary>
    public void ReleaseBitmaps() => Runtime.Current.Get<BitmapCache>().Release(this);

    /// <summary>A new image of the picture, which the caller owns.</summary>
    public SKImage Rasterise(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        Paint(surface.Canvas, width, height);
        return surface.Snapshot();
    }

    internal void Paint(SKCanvas canvas, int width, int height)
    {
        canvas.Scale(width / Size.X, height / Size.Y);
        canvas.DrawPicture(Picture);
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
