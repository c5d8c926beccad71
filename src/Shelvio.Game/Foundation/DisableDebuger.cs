namespace Shelvio.Game.Foundation;

/// <summary>A debugging aid: says in the log when its object is disabled.</summary>
public sealed class DisableDebuger : Component
{
    protected override void OnDisabled() => Log.Info(Owner.Name + " OnDisable");
}
