using SkiaSharp;

namespace Shelvio.Tests.Desktop;

/// <summary>What a window on a display shows, taken from the display as a player would see it.</summary>
internal static class WindowPicture
{
    public static SKImage Take(string display, TemporaryFolder folder)
    {
        var window = Tool.Run(Tool.Command("xdotool", ["search", "--onlyvisible", "--name", "^Shelvio$"], display)).Output.Trim();
        var path = folder["window.png"];
        var taken = Tool.Run(Tool.Command("import", ["-window", window, path], display));
        Assert.True(taken.ExitCode == 0, taken.Errors);
        using var picture = SKBitmap.Decode(File.ReadAllBytes(path)); // Read from the file, each picture would follow it.
        return SKImage.FromBitmap(picture);
    }

    /// <summary>How many of the pixels differ between two pictures of a size by more than a step in some channel.</summary>
    public static double ShareDiffering(SKImage a, SKImage b, int step)
    {
        Assert.Equal((a.Width, a.Height), (b.Width, b.Height));
        var (first, second) = (Bytes(a), Bytes(b));
        var differing = 0;
        for (var i = 0; i < first.Length; i += 4)
        {
            if (Math.Abs(first[i] - second[i]) > step || Math.Abs(first[i + 1] - second[i + 1]) > step
                || Math.Abs(first[i + 2] - second[i + 2]) > step)
                differing++;
        }
        return differing / (first.Length / 4.0);
    }

    private static byte[] Bytes(SKImage image)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Assert.True(image.ReadPixels(bitmap.PeekPixels()));
        return bitmap.Bytes;
    }
}
