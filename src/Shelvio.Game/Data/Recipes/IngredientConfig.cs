namespace Shelvio.Game.Data;

/// <summary>An ingredient. One that a station makes names its source; the source does not know its product.</summary>
public sealed class IngredientConfig
{
    public required string name;

    /// <summary>What the sink turns into this ingredient, or empty.</summary>
    public required string shinkInteraction;

    /// <summary>What the window turns into this ingredient, or empty.</summary>
    public required string windowInteraction;

    public required bool autoUnlock;
    public required List<string> lstTag;

    public EIngredientInteraction GetInteractionType() =>
        shinkInteraction != "" ? EIngredientInteraction.Shink
        : windowInteraction != "" ? EIngredientInteraction.Window
        : EIngredientInteraction.None;

    public string GetInteractionSourceName() => shinkInteraction != "" ? shinkInteraction : windowInteraction;

    public bool MatchInteraction(string? inputIngredient, EIngredientInteraction interactionType) =>
        !string.IsNullOrEmpty(inputIngredient) && interactionType switch
        {
            EIngredientInteraction.Shink => shinkInteraction == inputIngredient,
            EIngredientInteraction.Window => windowInteraction == inputIngredient,
            _ => false,
        };
}
