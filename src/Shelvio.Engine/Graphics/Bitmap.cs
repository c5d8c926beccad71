using SkiaSharp;

namespace Shelvio.Engine.Graphics;

/// <summary>Pixels that may still be in the making: where the host allows it, they are rasterised on a worker thread.</summary>
public sealed class Bitmap : IDisposable
{
    // A few: a worker on every core would hold up the very frame that they are there to spare.
    private static readonly TaskFactory Workers = new(
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, 1 + Environment.ProcessorCount / 4).ConcurrentScheduler);

    private static int inTheMaking;

    private readonly Lock gate = new();
    private readonly Task work = Task.CompletedTask;
    private Action<SKSurface>? paint;
    private SKImage? image;
    private Exception? failure;
    private volatile OpaqueRows? opaque;

    /// <param name="paint">Must touch nothing of the running game.</param>
    public Bitmap(int width, int height, Action<SKSurface> paint, SKAlphaType alpha = SKAlphaType.Premul)
    {
        (Info, this.paint) = (new SKImageInfo(width, height, SKImageInfo.PlatformColorType, alpha), paint);
        if (!Runtime.Current.Host.UsesWorkers)
            return;
        Interlocked.Increment(ref inTheMaking);
        work = Workers.StartNew(RasteriseOnWorker);
    }

    /// <summary>Whether a worker is still making some bitmap, which a coming frame will want to show.</summary>
    public static bool AnyInTheMaking => Volatile.Read(ref inTheMaking) > 0;

    public SKImageInfo Info { get; }

    public Vector2 Size => new(Info.Width, Info.Height);

    /// <summary>Whether <see cref="Finish"/> would not have to wait for a worker.</summary>
    public bool IsReadyWithin(TimeSpan patience) => work.IsCompleted || (patience > TimeSpan.Zero && work.Wait(patience));

    /// <summary>Whether these pixels are known to be opaque.</summary>
    public bool Covers(SKRectI area) => opaque?.Cover(area) == true;

    /// <summary>The pixels, made on the spot if no worker has begun. Null if that failed, which is logged once.</summary>
    /// <param name="gpu">Where the pixels move to, if anywhere, so that they are not held twice.</param>
    public SKImage? Finish(GRContext? gpu)
    {
        Rasterise();
        if (gpu is not null && image is { IsTextureBacked: false }
            && image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is { } texture)
        {
            image.Dispose();
            image = texture;
        }
        if (failure is not null)
            Log.Error($"A picture cannot be drawn: {failure}");
        failure = null;
        return image;
    }

    public void Dispose()
    {
        lock (gate)
        {
            image?.Dispose();
            (image, paint) = (null, null);
        }
    }

    private void RasteriseOnWorker()
    {
        try
        {
            Rasterise();
        }
        finally
        {
            Interlocked.Decrement(ref inTheMaking);
        }
    }

    private void Rasterise()
    {
        lock (gate)
        {
            if (paint is null)
                return;
            try
            {
                using var surface = SKSurface.Create(Info);
                paint(surface);
                using (var pixels = surface.PeekPixels())
                    opaque = new OpaqueRows(pixels);
                image = surface.Snapshot();
            }
            catch (Exception exception)
            {
                failure = exception;
            }
            paint = null;
        }
    }
}
