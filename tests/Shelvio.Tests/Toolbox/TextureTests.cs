/*
 * Tests loading a texture over HTTP and copying it into readable form. A LoopbackServer supplies a
 * tiny generated picture, a refusal or a dropped connection, and Download steps the bench until
 * the task ends. HTTP refusals and broken connections become null and a log line, while a bad
 * picture or address throws.
 */
using System.Net;
using Kelmo.ExtensionMethods;
using Shelvio.Game.Toolbox;
using SkiaSharp;

namespace Shelvio.Tests.Toolbox;

public sealed class TextureTests : IDisposable
{
    private static readonly SKColor Top = new(200, 100, 50);
    /// <summary>
    /// The half-transparent colour shows whether alpha and colour survive the copying unchanged.
    /// </summary>
    private static readonly SKColor Bottom = new(0, 255, 0, 128);

    private readonly EngineBench bench = new();

    public void Dispose() => bench.Dispose();

    [Fact]
    public void A_downloaded_texture_is_read_back_through_a_copy()
    {
        using var server = new LoopbackServer(HttpStatusCode.OK, Png());
        using var ours = new RenderTarget(1, 1);
        // Copying may switch the active target, so one is set beforehand to prove that it is put
        // back.
        RenderTarget.Active = ours;

        using var downloaded = Download(server.Url)!;
        using var copy = downloaded.GetTextureReadable();
        using var copyOfCopy = copy.GetTextureReadable();
        using var blank = copy.ToTexture2D();

        // Row 0 is the bottom of a texture, while the encoded picture lists its top pixel first.
        Assert.Equal((Bottom, Top), (copyOfCopy.GetPixel(0, 0).ToSkia(), copyOfCopy.GetPixel(0, 1).ToSkia()));
        Assert.Equal((1, 2, Color.Clear), (blank.Width, blank.Height, blank.GetPixel(0, 1)));
        Assert.Same(ours, RenderTarget.Active);
        Assert.Empty(bench.Runtime.Stage.Roots);
    }

    [Theory]
    [InlineData(HttpStatusCode.NotFound)]
    [InlineData(null)]
    public void A_refusal_or_a_broken_connection_is_logged_and_gives_nothing(HttpStatusCode? status)
    {
        using var server = new LoopbackServer(status, Png());

        Assert.Null(Download(server.Url));
        Assert.EndsWith(", URL:" + server.Url, Assert.Single(bench.Log.Lines));
    }

    [Fact]
    public void Other_failures_reach_the_caller()
    {
        using var server = new LoopbackServer(HttpStatusCode.OK, "not a picture"u8.ToArray());

        Assert.Throws<InvalidDataException>(() => Download(server.Url));
        Assert.Throws<InvalidOperationException>(() => Download("not an address"));
    }

    private static byte[] Png()
    {
        using var bitmap = new SKBitmap(1, 2, SKColorType.Rgba8888, SKAlphaType.Unpremul) { Pixels = [Top, Bottom] };
        using var file = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return file.ToArray();
    }

    /// <summary>Steps frames instead of awaiting, because the run belongs to this thread.</summary>
    private Texture? Download(string url)
    {
        var pending = ExtensionMethods.LoadTextureFromWeb(url);
        // The load must not finish within the call; even a malformed address has to fail through
        // the task.
        Assert.False(pending.IsCompleted);
        while (!pending.IsCompleted)
        {
            bench.Step();
            // Gives the server and network threads a chance to run between frames.
            Thread.Yield();
        }
        // Rethrows the task's own exception, where Result would wrap it in an AggregateException
        // and break the Throws checks.
        return pending.GetAwaiter().GetResult();
    }
}
