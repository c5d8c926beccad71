using EngineWait = Shelvio.Engine.Routines.Wait;

namespace Kelmo.ExtensionMethods;

// Things that take time.
public static partial class ExtensionMethods
{
    /// <summary>The run's one wait of that many seconds of game time.</summary>
    public static EngineWait Wait(this float time) => Cached(Kept.DicWait, time, realTime: false);

    /// <summary>The run's one wait of that many seconds of real time.</summary>
    public static EngineWait WaitRealTime(this float time) => Cached(Kept.DicWaitRealTime, time, realTime: true);

    public static IEnumerator IE_DelayedCall(float delay, Action? callback)
    {
        yield return Wait(delay);
        callback?.Invoke();
    }

    /// <summary>Types a text into a label. Null, with nothing changed, when there is no label or no text.</summary>
    /// <param name="speed">Seconds to a character.</param>
    public static Tween? DoText(this Label? label, string? context, float speed, bool ignoreTimeScale = false)
    {
        if (!label.Exists() || string.IsNullOrEmpty(context))
            return null;

        label.Text = "";
        var typing = label.TweenValue(
            "text", 0, context.Length, context.Length * speed, typed => label.Text = context[..(int)MathF.Round(typed)]);
        return ignoreTimeScale ? typing.InRealTime() : typing;
    }

    private static EngineWait Cached(Dictionary<float, EngineWait> waits, float seconds, bool realTime)
    {
        if (!waits.TryGetValue(seconds, out var wait))
            waits[seconds] = wait = EngineWait.Seconds(seconds, realTime);
        return wait;
    }
}
