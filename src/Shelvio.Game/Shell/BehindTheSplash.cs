namespace Shelvio.Game.Shell;

/// <summary>
/// Once the splash's first frame is on the screen, reads the content and pays for the slow first uses on threads of their
/// own, so that they do not hold up that frame. The splash waits its second meanwhile, and the loading scene for the content.
/// </summary>
internal sealed class BehindTheSplash : Component
{
    protected override void OnFirstFrame() => StartRoutine(AfterTheFirstFrame());

    private static IEnumerator AfterTheFirstFrame()
    {
        yield return Wait.Frame;
        GameContent.ReadAhead();
        Runtime.Current.Get<WarmUp>().Start();
    }
}
