using Vantu;

namespace Shelvio.Game.Kitchen;

/// <summary>Gives each touch that no widget takes to the kitchen object of highest priority under the finger.</summary>
public class TouchController : Singleton<TouchController>, IPointerTarget
{
    protected TouchObject? interactingObject;

    /// <summary>Highest priority first; equals in the order they registered.</summary>
    protected List<TouchObject> lstTouchObjectIngame = [];

    private readonly Camera mainCam = Camera.Main;
    private Vector2 lastPos;
    private bool isTouching;
    private bool isDragging;

    public virtual void OnPress(Vector2 screenPoint) => HandleTouchDown(mainCam.ScreenToWorld(screenPoint));

    public virtual void OnDrag(Vector2 screenPoint) => HandleDrag(mainCam.ScreenToWorld(screenPoint));

    public virtual void OnRelease(Vector2 screenPoint) => HandleEndTouch(mainCam.ScreenToWorld(screenPoint));

    public void AssignTouchObject(TouchObject obj)
    {
        if (!lstTouchObjectIngame.Contains(obj))
            lstTouchObjectIngame = [.. lstTouchObjectIngame.Append(obj).OrderByDescending(each => each.priority)];
    }

    public void RemoveTouchObject(TouchObject obj) => lstTouchObjectIngame.Remove(obj);

    public virtual TouchObject? GetInteractingObject() => interactingObject;

    public bool IsInteractingThisObject(TouchObject obj) => GetInteractingObject() == obj;

    /// <summary>Takes the object out of the player's hand without telling it.</summary>
    public void ClearInteractingObject(TouchObject? obj)
    {
        if (obj == interactingObject)
            interactingObject = null;
    }

    public void EndTouch() => HandleEndTouch(lastPos);

    protected virtual void HandleTouchDown(Vector2 pos)
    {
        lastPos = pos;
        if (interactingObject is not null || lstTouchObjectIngame.Where(each => each.ValidInteraction(pos)).ToList() is not [var first, ..] hits)
            return;

        // Of equals, the one drawn in front: an ingredient that lies over another's place, not the one behind it.
        var touched = hits.TakeWhile(each => each.priority == first.priority).MaxBy(DrawnDepth)!;

        interactingObject = touched;
        Helper.PlayHaptic(EHapticStyle.Light);
        touched.OnTouchDown(pos);
        isTouching = true;
        if (touched is IngredientObject { Ingredient: GameplayManager.FirstIngredient })
            KitchenTutorial.Follow(ETutorial.Pick_Egg);
    }

    private static (int Layer, int Order) DrawnDepth(TouchObject touched) =>
        touched is IngredientObject { icon: var icon } ? SortingLayers.DepthOf(icon) : (int.MinValue, 0);

    protected virtual void HandleDrag(Vector2 pos)
    {
        if (!isTouching)
            return;
        isDragging = true;
        interactingObject?.OnDrag(pos);
        lastPos = pos;
    }

    protected virtual void HandleEndTouch(Vector2 pos)
    {
        if (isDragging)
            Helper.PlayHaptic(EHapticStyle.Light);
        isDragging = false;
        interactingObject?.OnEndTouch(pos);
        interactingObject = null;
        isTouching = false;
    }
}
