namespace Shelvio.Game.UI;

/// <summary>One coin of the swarm that flies from a reward to the coin bar.</summary>
public sealed class CoinAnimItem : PoolingObject
{
    private const float PopTime = 0.3f;
    private const float FlightTime = 0.5f;

    private Routine? _animRoutine;

    /// <summary>Pops up near one world position, flies to the other, and goes back to the pool.</summary>
    public void PlayAnim(Vector2 startPos, Vector2 endPos)
    {
        Owner.KillTweens();
        Owner.LocalScale = Vector2.Zero;
        Owner.Position = startPos + Rng.InsideUnitCircle;
        _animRoutine?.Stop();
        _animRoutine = StartRoutine(IEFly(startPos, endPos));
    }

    private static Wait Dawdle() => Wait.RealSeconds(Rng.Range(0.1f, 0.5f));

    private IEnumerator IEFly(Vector2 startPos, Vector2 endPos)
    {
        yield return Dawdle();
        Owner.TweenScale(1, PopTime).WithEase(Ease.OutBack).InRealTime();
        yield return Wait.RealSeconds(PopTime);

        // A share of the sum, not a point between the two: it fans the swarm out along a line through the origin.
        var bend = (startPos + endPos) * Rng.Range(0.3f, 0.7f) + Rng.Direction;
        yield return Dawdle();
        Owner.TweenPath([bend, endPos], FlightTime).WithEase(Ease.InQuad).InRealTime();
        yield return Wait.RealSeconds(FlightTime);

        Despawn();
        AudioManager.Instance.PlaySfx(ESfx.ReceiveCoinSfx);
    }
}
