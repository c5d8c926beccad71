namespace Shelvio.Engine.Animation;

/// <summary>One keyframed movement of a rig.</summary>
public sealed class Clip
{
    internal Clip(float duration, Channel[] channels, ClipEvent[] events, float rate = 0) =>
        (Duration, Channels, Events, Rate) = (duration, channels, events, rate);

    public float Duration { get; }

    /// <summary>
    /// Poses a second; 0 for one in every frame. A slow movement looks the same at fewer, and each pose it skips is a
    /// frame that the screen need not be drawn again, and that the game may sleep through.
    /// </summary>
    public float Rate { get; }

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
