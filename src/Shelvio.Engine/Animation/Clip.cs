namespace Shelvio.Engine.Animation;

/// <summary>One keyframed movement of a rig.</summary>
public sealed class Clip
{
    internal Clip(float duration, Channel[] channels, ClipEvent[] events) => (Duration, Channels, Events) = (duration, channels, events);

    public float Duration { get; }

    /// <summary>In order of time.</summary>
    public IReadOnlyList<ClipEvent> Events { get; }

    internal Channel[] Channels { get; }
}

/// <summary>A named moment of a clip.</summary>
public sealed record ClipEvent(float Time, string Name);

internal sealed record Channel(int Bone, BoneProperty Property, Curve Curve);

internal enum BoneProperty
{
    X,
    Y,
    Rotate,
    Scale,
    ScaleX,
    ScaleY,
    Alpha,
}
