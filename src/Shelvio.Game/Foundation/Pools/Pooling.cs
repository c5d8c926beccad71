namespace Shelvio.Game.Foundation;

/// <summary>One pool. What is handed back can be used again from the next frame.</summary>
public sealed class Pooling(Func<PoolingObject> refPrefabs)
{
    public readonly Queue<PoolingObject> pool = [];

    private readonly List<PoolingObject> cachedObj = [];

    public PoolingObject GetObject()
    {
        // A waiting object stays under its last parent, and may have been destroyed with that scene.
        while (pool.TryDequeue(out var waiting))
        {
            if (waiting.IsAlive)
                return waiting;
        }
        return refPrefabs();
    }

    public void SetObject(PoolingObject obj) => cachedObj.Add(obj);

    public void OnUpdate()
    {
        foreach (var returned in cachedObj)
        {
            if (!pool.Contains(returned))
                pool.Enqueue(returned);
        }
        cachedObj.Clear();
    }

    public void ClearPool()
    {
        OnUpdate();
        while (pool.TryDequeue(out var waiting))
            waiting.Owner.Destroy();
    }
}
