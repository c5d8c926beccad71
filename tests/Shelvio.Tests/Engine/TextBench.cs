/*
 * Sets up an engine run for drawing tests, with its own temporary content folder, a fixed screen
 * size and a bitmap to draw into. Tests write their assets with Write, place graphics with Add,
 * draw, and then read Pixels, which reflect the last drawing. Drawing doesn't advance time; a test
 * steps the engine for that.
 */
using Shelvio.Engine.Text;
using SkiaSharp;

namespace Shelvio.Tests.Engine;

/// <summary>A run with one canvas at a pixel to the unit, and a green square as the sprite "Pea".</summary>
internal sealed class TextBench : IDisposable
{
    public const int Width = 400;
    public const int Height = 300;

    private readonly TemporaryFolder content = new();
    private readonly EngineBench engine;
    private readonly SceneObject canvas;
    private readonly SKBitmap frame;
    private readonly SKCanvas surface;

    public TextBench()
    {
        // The engine reads its assets from the temporary folder, so files written there can be
        // loaded by name.
        engine = new EngineBench(contentRoot: content.Path);
        engine.Resize(Width, Height);
        frame = new SKBitmap(Width, Height);
        surface = new SKCanvas(frame);
        canvas = new SceneObject("Canvas");
        // A reference size equal to the screen's keeps the canvas scale at 1.
        canvas.Add(new Canvas { ReferenceSize = new Vector2(Width, Height) });

        Write(
            "art/pea.svg",
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><path d="M0 0h8v8H0z" fill="#0f0"/></svg>""");
        // The sprite is loaded when a text asks for it, by which time its file has been written.
        // Other names resolve to null.
        InlineSprites.Resolver = name => name == "Pea" ? Assets.Sprite("pea") : null;
    }

    public RecordingLog Log => engine.Log;

    public SKColor[] Pixels => frame.Pixels;

    public EngineBench Engine => engine;

    /// <summary>
    /// By default a graphic covers the whole canvas. Its object is named after the graphic's type.
    /// </summary>
    public T Add<T>(T graphic, float width = Width, float height = Height)
        where T : Graphic => new SceneObject(typeof(T).Name, canvas) { Size = new Vector2(width, height) }.Add(graphic);

    public void Write(string file, string text)
    {
        // Asset paths contain folders that a new content folder doesn't have yet.
        Directory.CreateDirectory(Path.GetDirectoryName(content[file])!);
        File.WriteAllText(content[file], text);
    }

    public void Draw() => engine.Runtime.Draw(surface);

    /// <summary>Draws twice: a bitmap takes its exact size only once that size has held for two draws.</summary>
    public void Settle()
    {
        Draw();
        Draw();
    }

    public void Dispose()
    {
        // The drawing canvas goes before the bitmap it draws into.
        surface.Dispose();
        frame.Dispose();
        content.Dispose();
        engine.Dispose();
    }
}
