namespace Shelvio.Game.Data;

/// <summary>A scratch table for balancing: try a set of weights and see how often each entry comes up.</summary>
public sealed class DataSample
{
    private const int Draws = 1000;

    public List<float> hpMultiple = [];
    public List<float> dmgMultiple = [];
    public List<float> droprateMultiple = [];
    public Dictionary<string, float> dicWeight = [];
    public Dictionary<string, int> dicValue = [];

    /// <summary>Draws many times among the entries at least this heavy, and counts how often each comes up.</summary>
    public void TestWeight(float weight)
    {
        var heaviest = dicWeight.Where(entry => entry.Value >= weight).ToDictionary();
        dicValue = Enumerable.Range(0, Draws)
            .Select(_ => Helper.GetRandomByPercent(heaviest))
            .OfType<string>()
            .CountBy(name => name)
            .ToDictionary();
    }
}
