namespace Shelvio.Game.UI;

/// <summary>Slides a repeating strip to the right for ever, stepping back a whole tile where nobody can tell.</summary>
public sealed class Drift : Component
{
    public required float speed;
    public required float tileWidth;

    protected override void OnFrame()
    {
        var place = Owner.AnchoredPosition;
        Owner.AnchoredPosition = place with { X = (place.X + speed * GameTime.DeltaTime) % tileWidth };
    }
}
