namespace Shelvio.Game.Foundation;

/// <summary>How to build one kind of pooled object, and the name of its pool.</summary>
public sealed class PoolTemplate<T>(string poolingKey, Func<T> build)
    where T : PoolingObject
{
    public string PoolingKey => poolingKey;

    /// <summary>A new object without a parent.</summary>
    public T Create()
    {
        var created = build();
        created.poolingKey = poolingKey;
        return created;
    }
}
