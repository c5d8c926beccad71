namespace Shelvio.Game.Foundation;

/// <summary>Something that comes from a pool and goes back to it.</summary>
public class PoolingObject : Component
{
    public string poolingKey = "";
    public Action? _OnDespawn;
    public Action? _OnSpawn;

    protected bool activing;

    public virtual void OnSpawn()
    {
        Owner.SetActive(true);
        activing = true;
        _OnSpawn?.Invoke();
    }

    public virtual void Despawn()
    {
        activing = false;
        Owner.SetActive(false);
        ObjectPooler.Despawn(this);
        _OnDespawn?.Invoke();
    }

    /// <summary>Despawns after so many seconds of game time.</summary>
    public virtual IEnumerator IEDespawn(float time)
    {
        yield return Wait.Seconds(time);
        Despawn();
    }

    protected override void OnDisabled()
    {
        StopAllRoutines();
        Owner.KillTweens();
    }
}
