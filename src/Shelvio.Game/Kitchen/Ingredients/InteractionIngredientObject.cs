/*
 * Spawns a product in its place, then replays its arrival as a jump from the station. Spawn calls
 * the base first because ComeHome resets the position and masking that DoJump then sets; Land
 * makes the product active again when the jump completes.
 */
namespace Shelvio.Game.Kitchen;

/// <summary>A product of the sink or the window, which jumps out of its station and onto its ledge.</summary>
public sealed class InteractionIngredientObject : IngredientObject
{
    public Vector2 startAppearPos;
    public Vector2 endAppearPos;
    public float jumpTime = 0.5f;
    public float jumpPower = 1;

    public override void Spawn()
    {
        base.Spawn();
        DoJump();
    }

    public void DoJump()
    {
        isActive = false;
        ShowOnlyInOpenings(true);
        Owner.KillTweens();
        Owner.Position = startAppearPos;

        var rising = true;
        var lastHeight = endAppearPos.Y;
        Owner.TweenJump(endAppearPos, jumpPower, jumpTime).OnUpdate(ComeOutOnceFalling).OnComplete(Land);

        void ComeOutOnceFalling()
        {
            // A height below the previous update's, say 1.9 after 2.0, means the fall has begun.
            // Clearing rising makes the picture return to the room once per jump.
            if (rising && Owner.Position.Y < lastHeight)
            {
                rising = false;
                ShowOnlyInOpenings(false);
            }
            lastHeight = Owner.Position.Y;
        }
    }

    public void BakeStartAppearPos() => startAppearPos = Owner.Position;

    public void BakeEndAppearPos() => endAppearPos = Owner.Position;

    private void Land() => isActive = true;
}
