namespace Shelvio.Engine.Tweens;

/// <summary>The running tweens, oldest first.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween)
    {
        Kill(tween.Target, tween.Property);
        tweens.Add(tween);
    }

    public void Kill(IMortal target, string? property = null)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target && (property is null || tween.Property == property))
                tween.Kill();
        }
    }

    /// <summary>Whether any tween moves in the next frame.</summary>
    public bool IsAnyMoving()
    {
        foreach (var tween in tweens)
        {
            if (tween.IsMoving)
                return true;
        }
        return false;
    }

    public void Advance()
    {
        // A tween that a completion starts has not lived through this frame, and begins with the next.
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            if (tweens[i].IsRunning)
                tweens[i].Advance();
        }
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
