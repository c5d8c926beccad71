namespace Shelvio.Engine.Animation;

/// <summary>Whether anything that moves of its own accord, frame by frame, did so in the last step.</summary>
internal sealed class Stirring
{
    public bool InLastStep { get; private set; }

    private bool inThisStep;

    /// <summary>Called by whatever moves, in the step.</summary>
    public void Note() => inThisStep = true;

    /// <summary>Called as a step ends.</summary>
    public void EndStep() => (InLastStep, inThisStep) = (inThisStep, false);
}
