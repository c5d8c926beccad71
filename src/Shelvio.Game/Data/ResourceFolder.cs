namespace Shelvio.Game.Data;

/// <summary>The pictures that are asked for by resource path, and where they lie in the content folder.</summary>
public static class ResourceFolder
{
    private const string SimpleIconPrefix = "icon ";

    /// <summary>The picture at a path such as "ingredients/Egg" or "Customer/Bob_Icon"; null when there is none.</summary>
    public static Sprite? LoadSprite(string path) => path.Split('/', 2) switch
    {
        ["ingredients", var name] => Ingredient(name),
        ["icon-ingredient", var name] when name.StartsWith(SimpleIconPrefix, StringComparison.Ordinal) =>
            Ingredient(name[SimpleIconPrefix.Length..]),
        ["FirstDish", var name] => Assets.FindSprite($"dishes/{name}"),
        ["Customer", var name] => Assets.FindSprite($"customers/{name}") ?? Portrait(name),
        _ => null,
    };

    /// <summary>The picture that a sprite tag in a text names; null when there is none.</summary>
    public static Sprite? InlineSprite(string name) => name switch
    {
        "???" => Assets.FindSprite("inline/Unknown"),
        "Coin" => Assets.FindSprite("icons/coin"),
        _ => Ingredient(name) ?? Assets.FindSprite($"tags/{name}") ?? Assets.FindSprite($"inline/{name}"),
    };

    private static Sprite? Ingredient(string name) => Assets.FindSprite(name switch
    {
        DataRecipe.Sink => "inline/Shink",
        DataRecipe.Window => "inline/Window",
        _ => $"ingredients/{name}",
    });

    private static Sprite? Portrait(string name) =>
        name.Split('_') is [var who, var emotion] && Enum.IsDefined(typeof(ECustomer), who)
            && Enum.IsDefined(typeof(ECustomerEmotion), emotion)
            ? Assets.Rig(who).Still(emotion)
            : null;
}
