using SkiaSharp;

namespace Shelvio.Tests.Engine;

/// <summary>Whole frames of a test game, and how far two pictures differ.</summary>
internal static class Frames
{
    /// <summary>The game's present scene drawn whole, as on a window's first frame.</summary>
    public static SKImage Whole(TestGame game)
    {
        using var whole = SKSurface.Create(new SKImageInfo(game.Screen.Width, game.Screen.Height));
        game.Runtime.Compose(new FrameTarget(whole, Age: 0));
        return whole.Snapshot();
    }

    /// <summary>The largest difference of any one channel of any one pixel.</summary>
    public static int GreatestDifference(SKImage a, SKImage b)
    {
        using SKBitmap first = SKBitmap.FromImage(a), second = SKBitmap.FromImage(b);
        return first.Bytes.Zip(second.Bytes, (x, y) => Math.Abs(x - y)).Max();
    }
}
