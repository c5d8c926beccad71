namespace Shelvio.Engine.Tweens;

/// <summary>The ready-made tweens. Each starts from where its property stands now.</summary>
public static class Tweening
{
    private const string Place = "place";

    /// <summary>Stops the tweens of this very target: an object's are apart from those of its components.</summary>
    public static void KillTweens(this IMortal target) => Runtime.Current.Get<TweenRunner>().Kill(target);

    public static Tween TweenValue(this IMortal target, string property, float from, float to, float duration, Action<float> set) =>
        new(target, property, duration, t => set(float.Lerp(from, to, t)));

    public static Tween TweenValue(
        this IMortal target, string property, Vector2 from, Vector2 to, float duration, Action<Vector2> set) =>
        new(target, property, duration, t => set(Vector2.Lerp(from, to, t)));

    /// <summary>Moves to a world position.</summary>
    public static Tween TweenPosition(this SceneObject target, Vector2 to, float duration) =>
        target.TweenValue(Place, target.Position, to, duration, value => target.Position = value);

    /// <summary>Moves to a world position at a mean speed in world units a second.</summary>
    public static Tween TweenPositionAtSpeed(this SceneObject target, Vector2 to, float speed) =>
        target.TweenPosition(to, Vector2.Distance(target.Position, to) / speed);

    public static Tween TweenAnchoredX(this SceneObject target, float to, float duration) =>
        target.TweenValue("x", target.AnchoredPosition.X, to, duration, x => target.AnchoredPosition = target.AnchoredPosition with { X = x });

    public static Tween TweenAnchoredY(this SceneObject target, float to, float duration) =>
        target.TweenValue("y", target.AnchoredPosition.Y, to, duration, y => target.AnchoredPosition = target.AnchoredPosition with { Y = y });

    public static Tween TweenSize(this SceneObject target, Vector2 to, float duration) =>
        target.TweenValue("size", target.Size, to, duration, size => target.Size = size);

    public static Tween TweenScale(this SceneObject target, float to, float duration) =>
        target.TweenValue("scale", target.LocalScale, new Vector2(to), duration, scale => target.LocalScale = scale);

    public static Tween TweenAlpha(this IFadeable target, float to, float duration) =>
        target.TweenValue("alpha", target.Alpha, to, duration, alpha => target.Alpha = alpha);

    /// <summary>Hops to a world position along an arc that rises <paramref name="height"/> above the straight way.</summary>
    public static Tween TweenJump(this SceneObject target, Vector2 to, float height, float duration)
    {
        var from = target.Position;
        return new Tween(target, Place, duration, t => target.Position = Vector2.Lerp(from, to, t) + new Vector2(0, 4 * height * t * (1 - t)));
    }

    /// <summary>Follows a smooth line through world positions.</summary>
    public static Tween TweenPath(this SceneObject target, Vector2[] points, float duration)
    {
        var path = new CatmullRomPath([target.Position, .. points]);
        return new Tween(target, Place, duration, t => target.Position = path.At(t));
    }

    public static Tween TweenLocalPath(this SceneObject target, Vector2[] points, float duration)
    {
        var path = new CatmullRomPath([target.LocalPosition, .. points]);
        return new Tween(target, Place, duration, t => target.LocalPosition = path.At(t));
    }
}

/// <summary>Something with an opacity from 0 to 1.</summary>
public interface IFadeable : IMortal
{
    float Alpha { get; set; }
}
