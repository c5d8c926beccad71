namespace Shelvio.Game.UI;

/// <summary>A picture that swoops to its parent's origin, on game time, and goes back to the pool.</summary>
public sealed class UIFlyingObject : PoolingObject
{
    private const float SwoopRadius = 3;

    public required Image icon;
    public required Curve flyCurve;
    public required float flyTime;

    /// <summary>The fraction by which one flight may be shorter or longer than <see cref="flyTime"/>.</summary>
    public required float flyTimeRandom;

    public void StartAnim(Sprite spr, float delay)
    {
        icon.Sprite = spr;
        StartRoutine(IEFly(delay));
    }

    private IEnumerator IEFly(float delay)
    {
        yield return Wait.Seconds(delay);
        var bend = Owner.LocalPosition / 2 + Rng.InsideUnitCircle * SwoopRadius;
        var duration = flyTime * Rng.Range(1 - flyTimeRandom, 1 + flyTimeRandom);
        Owner.TweenLocalPath([bend, Vector2.Zero], duration).WithEase(flyCurve).OnComplete(Arrive);
    }

    private void Arrive()
    {
        Despawn();
        AudioManager.Instance.PlaySfx(ESfx.ReceiveCoinSfx);
    }
}
