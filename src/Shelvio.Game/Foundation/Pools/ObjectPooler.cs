/*
 * Hands out pooled objects by the key of their template and takes them back on despawn. A returned
 * object waits in its Pooling until the update event moves it into the queue, from which GetObject
 * takes it before building a new one. The tick event counts each pool down and clears it at zero.
 * Effects go another way: one emitter per type is kept and moved to wherever it has to play.
 */
namespace Shelvio.Game.Foundation;

/// <summary>Keeps the pools of short-lived objects, and empties those that nobody has used for a while.</summary>
public sealed class ObjectPooler : Singleton<ObjectPooler>
{
    /// <summary>Seconds without a spawn after which a pool is emptied.</summary>
    public float delayClear = 600;

    private readonly Dictionary<string, Pooling> dicPooling = [];
    /// <summary>
    /// Has the same keys as dicPooling: GetObject fills both and ClearPool empties both. OnTick
    /// relies on this when it looks up each pool's countdown.
    /// </summary>
    private readonly Dictionary<string, float> dicCountDown = [];
    private readonly Dictionary<EAnimationEffectType, ParticleEmitter> dicEffectInUse = [];

    /// <summary>An object at its parent's origin.</summary>
    public static T Spawn<T>(PoolTemplate<T> refPrefabs, SceneObject? parent = null)
        where T : PoolingObject
    {
        var spawned = Instance.GetObject(refPrefabs);
        // Placed before OnSpawn, so that its callbacks find the object under its new parent and at
        // the origin.
        spawned.Owner.SetParent(parent);
        spawned.Owner.LocalPosition = Vector2.Zero;
        spawned.OnSpawn();
        return spawned;
    }

    /// <summary>An object at a world position.</summary>
    public static T Spawn<T>(PoolTemplate<T> refPrefabs, Vector2 pos, SceneObject? parent = null)
        where T : PoolingObject
    {
        var spawned = Spawn(refPrefabs, parent);
        // OnSpawn has already run by now, so its callbacks saw the parent's origin and not this
        // position.
        spawned.Owner.Position = pos;
        return spawned;
    }

    /// <summary>
    /// Does nothing when no pooler is present.
    /// </summary>
    public static void Despawn<T>(T obj)
        where T : PoolingObject => IfPresent?.DespawnObj(obj);

    public T GetObject<T>(PoolTemplate<T> refPrefabs)
        where T : PoolingObject
    {
        var key = refPrefabs.PoolingKey;
        // The first template seen for a key supplies the builder for the whole pool. Templates
        // that share a key must build the same type, or the cast below throws.
        if (!dicPooling.TryGetValue(key, out var pooling))
            dicPooling[key] = pooling = new Pooling(refPrefabs.Create);
        // Only taking an object restarts the countdown; handing one back does not.
        dicCountDown[key] = delayClear;
        return (T)pooling.GetObject();
    }

    public void DespawnObj(PoolingObject obj)
    {
        // An object can outlive its pool if it stays out past the countdown. It is then destroyed
        // on return, unless a new pool has been made under the same key, which takes it in.
        if (dicPooling.TryGetValue(obj.poolingKey, out var pooling))
            pooling.SetObject(obj);
        else
            obj.Owner.Destroy();
    }

    public void ClearPool(string key)
    {
        dicCountDown.Remove(key);
        // Destroys the objects waiting in the pool; those still in use are not in it and live on.
        if (dicPooling.Remove(key, out var pooling))
            pooling.ClearPool();
    }

    public void ClearAll()
    {
        foreach (var key in dicPooling.Keys)
            ClearPool(key);
    }

    public void PlayGameFx(EAnimationEffectType fxType, Vector2 pos, float scale = 1, float rotation = 0, int emit = 1)
    {
        if (fxType == EAnimationEffectType.None)
            return;

        // Builds an emitter on the first use of a type, and again if the kept one has been
        // destroyed.
        if (dicEffectInUse.GetValueOrDefault(fxType).IfExists() is not { } emitter)
            dicEffectInUse[fxType] = emitter = DataSystem.Instance.dataAnimationEffect.dicEffect[fxType](Owner);
        emitter.Owner.Position = pos;
        for (var i = 0; i < emit; i++)
            emitter.Emit(scale, rotation);
    }

    protected override void OnFirstFrame()
    {
        EventBus.Subscribe(Constant.EVENT_TIMER_TICK, this, OnTick);
        EventBus.Subscribe(Constant.EVENT_TIMER_UPDATE, this, OnUpdate);
    }

    private void OnUpdate()
    {
        foreach (var pooling in dicPooling.Values)
            pooling.OnUpdate();
    }

    private void OnTick()
    {
        // A dictionary allows removal while it is walked, so no copy of the names is needed.
        foreach (var key in dicPooling.Keys)
        {
            // With 600 at the last spawn, the 600th tick reaches 0 and clears the pool.
            if (--dicCountDown[key] <= 0)
                ClearPool(key);
        }
    }
}
