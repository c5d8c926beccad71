namespace Shelvio.Tests.Data;

/// <summary>Tries everything a cook could try.</summary>
internal static class Pots
{
    /// <summary>Every choice of one, two or three of the ingredients, repeats included.</summary>
    public static IEnumerable<List<string>> From(IReadOnlyList<string> ingredients)
    {
        for (var a = 0; a < ingredients.Count; a++)
        {
            yield return [ingredients[a]];
            for (var b = a; b < ingredients.Count; b++)
            {
                yield return [ingredients[a], ingredients[b]];
                for (var c = b; c < ingredients.Count; c++)
                    yield return [ingredients[a], ingredients[b], ingredients[c]];
            }
        }
    }
}
