using Vantu;

namespace Shelvio.Tools.Headless;

// What a player does in the kitchen, all of it with the pointer.
public partial class HeadlessGame
{
    /// <summary>A small heap of ingredients at most, which lie over one another.</summary>
    private const int MostInTheWay = 5;

    public PotObject Pot => GameplayManager.Instance.pot;

    public ShinkObject Sink => GameplayManager.Instance.shink;

    public WindowObject Window => GameplayManager.Instance.window;

    public IngredientObject Ingredient(string name) =>
        GameplayManager.Instance.GetIngredientObject(name)
        ?? throw new ArgumentException($"The kitchen has no {name}.", nameof(name));

    /// <summary>Taps something in the kitchen as soon as nothing covers it and it would answer.</summary>
    public void Tap(TouchObject target)
    {
        PressOn(target);
        Release(target.GetInteractionCenter());
    }

    /// <summary>Picks up an ingredient, after opening its locker or making it at its station if need be.</summary>
    public Hand Drag(string name)
    {
        var ingredient = Fetch(name);
        PressOn(ingredient);
        return ingredient.Interacting()
            ? new Hand(this, ingredient)
            : throw new InvalidOperationException($"Could not pick up {name}.");
    }

    /// <summary>Cooks the ingredients, and returns the reveal of the dish while it is still open.</summary>
    public PopupShowDish Cook(params string[] ingredients)
    {
        foreach (var name in ingredients)
            Drag(name).Into(Pot);
        if (ingredients.Length < PotObject.Capacity)
            Tap(Pot);
        return WaitFor<PopupShowDish>();
    }

    public void OpenLockers()
    {
        foreach (var locker in Visible<OpenCloseObject>().Where(locker => !locker.IsOpen).ToList())
            Tap(locker);
    }

    public void FillSink()
    {
        // A tap while it fills would only drain it afterwards.
        WaitUntil(() => !Sink.PlayingAnim, what: "the sink to be still");
        if (!Sink.IsFilled)
            Tap(Sink);
        WaitUntil(() => Sink.IsFilled);
    }

    public void OpenWindow()
    {
        if (!Window.IsOpen)
            Tap(Window);
    }

    /// <summary>Gets an ingredient into its place: opens its locker, or makes it at the sink or the window.</summary>
    public IngredientObject Fetch(string name)
    {
        var ingredient = Ingredient(name);
        if (!ingredient.IsVisible)
            BringOut(ingredient);
        WaitUntil(() => ingredient.IsResting || ingredient.IsLying, what: $"{name} to be in its place or lie still");
        return ingredient;
    }

    private void BringOut(IngredientObject ingredient)
    {
        var config = DataSystem.Instance.dataRecipe.dictIngredientConfigs[ingredient.Ingredient];
        switch (config.GetInteractionType())
        {
            case EIngredientInteraction.Shink:
                FillSink();
                Drag(config.GetInteractionSourceName()).Into(Sink);
                break;
            case EIngredientInteraction.Window:
                OpenWindow();
                Drag(config.GetInteractionSourceName()).Into(Window);
                break;
            case EIngredientInteraction.None
                when ingredient.followedObject?.FindAbove<OpenCloseObject>() is { IsOpen: false } locker:
                Tap(locker);
                break;
        }
    }

    /// <summary>
    /// Presses the middle of the target. Whatever lies in front of it takes such a press, so a player puts that out of the
    /// way first, and tries again.
    /// </summary>
    private void PressOn(TouchObject target)
    {
        for (var moved = 0; ; moved++)
        {
            WaitUntilInReach(target);
            Press(target.GetInteractionCenter());
            if (TouchController.Instance.GetInteractingObject() is not IngredientObject blocker || blocker == target)
                return;
            if (moved == MostInTheWay)
                throw new InvalidOperationException($"{blocker.Ingredient} keeps lying in front of {target.Owner.Name}.");
            new Hand(this, blocker).PutAway();
        }
    }

    private void WaitUntilInReach(TouchObject target)
    {
        WaitUntil(InReach, what: $"{target.Owner.Name} to be in reach");

        bool InReach()
        {
            var point = target.GetInteractionCenter();
            return target.ValidInteraction(point)
                && target is not PotObject { PlayingAnim: true }
                && Pointer.TargetAt(Camera.Main.WorldToScreen(point)) == TouchController.Instance.Owner;
        }
    }
}
