namespace Shelvio.Game.Shell;

/// <summary>Shows the logo for a second and hands over to the loading scene.</summary>
public sealed class SplashScene : Component
{
    private const float LogoSeconds = 1;

    public SceneObject? logoSpine;

    protected override void OnFirstFrame() => StartRoutine(IESplash());

    private IEnumerator IESplash()
    {
        logoSpine?.SetActive(true);
        yield return Wait.Seconds(LogoSeconds);
        yield return SceneHelper.UntilPresent;
        SceneHelper.Instance.ChangeSceneLoading();
    }
}
