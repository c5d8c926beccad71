namespace Shelvio.Engine.Animation;

/// <summary>Whether anything that moves of its own accord, frame by frame, did so in the last step, or when it next will.</summary>
internal sealed class Stirring
{
    private float soonestInThisStep = float.PositiveInfinity;

    /// <summary>Whether something moves in every frame.</summary>
    public bool InLastStep => SecondsToNext == 0;

    /// <summary>Real seconds from the last step until something moves again; infinite when nothing will.</summary>
    public float SecondsToNext { get; private set; } = float.PositiveInfinity;

    /// <summary>Called by whatever moves, in the step, with the real seconds until it next changes: 0 for the next frame.</summary>
    public void Note(float seconds = 0) => soonestInThisStep = MathF.Min(soonestInThisStep, MathF.Max(0, seconds));

    /// <summary>Called as a step ends.</summary>
    public void EndStep() => (SecondsToNext, soonestInThisStep) = (soonestInThisStep, float.PositiveInfinity);
}
