using Microsoft.Extensions.Time.Testing;
using Shelvio.Engine;
using Shelvio.Engine.Audio;
using Shelvio.Engine.Graphics;
using Shelvio.Engine.Platform;
using Shelvio.Engine.Scenes;
using Shelvio.Engine.Storage;
using Shelvio.Engine.Text;
using Shelvio.Engine.UI;
using SkiaSharp;

namespace Shelvio.Tests.Engine;

/// <summary>A run with one canvas at a pixel to the unit, and a green square as the sprite "Pea".</summary>
internal sealed class TextBench : IScreen, ILogSink, IDisposable
{
    private readonly TemporaryFolder content = new();
    private readonly Runtime runtime;
    private readonly SceneObject canvas;
    private readonly SKBitmap frame;
    private readonly SKCanvas surface;

    public TextBench()
    {
        runtime = new Runtime(new Host
        {
            Clock = new FakeTimeProvider(),
            Screen = this,
            Device = null!,
            Log = this,
            Preferences = new MemoryPreferenceStore(),
            ContentRoot = content.Path,
            Mixer = new Mixer(),
            Random = new Random(1),
        });
        frame = new SKBitmap(Width, Height);
        surface = new SKCanvas(frame);
        canvas = new SceneObject("Canvas");
        canvas.Add(new Canvas { ReferenceSize = new Vector2(Width, Height) });

        Write(
            "art/pea.svg",
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><path d="M0 0h8v8H0z" fill="#0f0"/></svg>""");
        InlineSprites.Resolver = name => name == "Pea" ? Assets.Sprite("pea") : null;
    }

    public int Width => 400;

    public int Height => 300;

    public float Density => 1;

    public Rect SafeArea => new(0, 0, Width, Height);

    public int TargetFrameRate { get; set; }

    public List<string> Logged { get; } = [];

    public SKColor[] Pixels => frame.Pixels;

    public Label Add(Label label, float width = 400, float height = 300) =>
        new SceneObject("Label", canvas) { Size = new Vector2(width, height) }.Add(label);

    public void Write(string file, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(content[file])!);
        File.WriteAllText(content[file], text);
    }

    public void Draw() => runtime.Draw(surface);

    void ILogSink.Write(LogLevel level, string message) => Logged.Add(message);

    public void Dispose()
    {
        runtime.Dispose();
        surface.Dispose();
        frame.Dispose();
        content.Dispose();
    }
}
