using Vantu;

namespace Shelvio.Game.Kitchen;

/// <summary>A cupboard or fridge. One tap opens it for the rest of the visit.</summary>
public sealed class OpenCloseObject : TouchObject
{
    public bool startOpen;

    /// <summary>Shown in this order on opening, so the inside has to come before the ingredients that follow it.</summary>
    public required IReadOnlyList<SceneObject> openObject;
    public required IReadOnlyList<SceneObject> closeObject;

    public bool IsOpen { get; private set; }

    public override void OnTouchDown(Vector2 pos) => Open();

    public override void OnDrag(Vector2 pos) { }

    public override void OnEndTouch(Vector2 pos) { }

    protected override IEnumerator IEInit()
    {
        yield return base.IEInit();
        yield return Wait.Frame; // Ingredients register first; hiding one earlier would stop its routine.
        if (IsOpen)
            yield break; // Tapped in that one frame. Shut now, it would take no second tap.
        if (startOpen)
            Open();
        else
            Close();
    }

    private static void SetAllActive(IReadOnlyList<SceneObject> objects, bool active)
    {
        foreach (var each in objects)
            each.SetActive(active);
    }

    private void Open()
    {
        AudioManager.Instance.PlaySfx(ESfx.OpenCloseSfx);
        IsOpen = true;
        foreach (var content in openObject)
        {
            if (content.Find<IngredientObject>() is { } ingredient)
                ingredient.Spawn();
            else
                content.SetActive(true);
        }
        SetAllActive(closeObject, false);
        isActive = false;

        KitchenTutorial.Complete(ETutorial.Open_Locker);
        if (KitchenTutorial.IsDone(ETutorial.First_Cook))
            KitchenTutorial.HideHand();
    }

    private void Close()
    {
        AudioManager.Instance.PlaySfx(ESfx.OpenCloseSfx);
        IsOpen = false;
        SetAllActive(openObject, false);
        SetAllActive(closeObject, true);
    }
}
