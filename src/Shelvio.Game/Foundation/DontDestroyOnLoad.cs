namespace Shelvio.Game.Foundation;

/// <summary>Lets its object, with everything below it, survive every later scene load.</summary>
public sealed class DontDestroyOnLoad : Component
{
    protected override void OnCreated()
    {
        Owner.SetParent(null);
        Owner.KeptAlive = true;
    }
}
