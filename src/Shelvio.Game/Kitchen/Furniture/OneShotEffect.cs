namespace Shelvio.Game.Kitchen;

/// <summary>Plays a clip from its start each time its object is shown.</summary>
public sealed class OneShotEffect(RigView view, string clip) : Component
{
    protected override void OnEnabled() => view.Play(clip);
}
