using Vantu;

namespace Shelvio.Game.Kitchen;

/// <summary>The book on the table. It opens the cook book, once the player has been shown that.</summary>
public sealed class CookbookObject : TouchObject
{
    public override void OnTouchDown(Vector2 pos) { }

    public override void OnDrag(Vector2 pos) { }

    public override void OnEndTouch(Vector2 pos)
    {
        if (!ValidInteraction(pos) || !KitchenTutorial.IsDone(ETutorial.Cook_Book))
            return;
        AudioManager.Instance.PlaySfx(ESfx.OpenBookSfx);
        UIManager.Instance.ShowPopupCookBook("");
    }
}
