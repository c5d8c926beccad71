namespace Shelvio.Game.Foundation;

/// <summary>Draws items at random, each as often as its share of the total weight.</summary>
public sealed class WeightedRandomBag<T>
{
    private readonly List<Entry> entries = [];
    private float accumulatedWeight;

    public void AddEntry(T item, float weight)
    {
        accumulatedWeight += weight;
        entries.Add(new Entry(weight, item));
    }

    /// <summary>The default of <typeparamref name="T"/> when nothing in the bag has weight.</summary>
    public T? GetRandom()
    {
        var remaining = Rng.Value * accumulatedWeight;
        foreach (var (weight, item) in entries)
        {
            if (remaining < weight)
                return item;
            remaining -= weight;
        }

        // A draw of exactly 1, or rounding, runs past the end.
        return entries.FindLast(static entry => entry.accumulatedWeight > 0).item;
    }

    /// <summary>An item with its own weight; despite the name, not a running sum.</summary>
    private readonly record struct Entry(float accumulatedWeight, T item);
}
