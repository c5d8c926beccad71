/*
 * Holds impressions first in, first out: Add puts one at the back, and Flush sends from the front
 * until the queue is empty or a send throws.
 */
namespace Shelvio.Game.Services;

/// <summary>Impressions waiting for a service, in order. It keeps the newest, and rests after a send that throws.</summary>
internal sealed class ImpressionQueue<T>(string service, int capacity)
{
    private const float RestSeconds = 5;

    private readonly Queue<T> waiting = new();
    private double nextFlushAt;

    public void Add(T impression)
    {
        if (waiting.Count >= capacity)
        {
            waiting.Dequeue();
            Log.Warning($"[AdRevenue] {service} startup queue full; oldest impression dropped.");
        }
        waiting.Enqueue(impression);
    }

    public void Flush(Action<T> send)
    {
        if (GameTime.RealTime < nextFlushAt)
            return;
        try
        {
            while (waiting.TryPeek(out var impression))
            {
                // Removed only once send returns, so an impression whose send throws stays in
                // front and is tried first again, at least 5 seconds later.
                send(impression);
                waiting.Dequeue();
            }
        }
        catch (Exception exception)
        {
            nextFlushAt = GameTime.RealTime + RestSeconds;
            Log.Exception(exception);
        }
    }
}
