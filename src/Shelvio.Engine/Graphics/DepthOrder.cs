using System.Runtime.InteropServices;

namespace Shelvio.Engine.Graphics;

/// <summary>
/// Puts the world's graphics of a frame in drawing order: by layer, then by order, then by their turn in the tree.
/// </summary>
/// <remarks>
/// The order depends on nothing but the depths in their turns, so while those equal the last frame's, as they do in
/// nearly every frame, the last frame's order is given again without sorting.
/// </remarks>
internal sealed class DepthOrder
{
    private List<(int Layer, int Order)> depths = [];
    private List<(int Layer, int Order)> lastDepths = [];
    private int[] turns = [];

    /// <summary>Notes the depth of the graphic whose turn is next.</summary>
    public void Add((int Layer, int Order) depth) => depths.Add(depth);

    /// <summary>The turns of the added graphics, back to front, good until the next call; then begins the next frame.</summary>
    public ReadOnlySpan<int> Sort()
    {
        var count = depths.Count;
        if (!CollectionsMarshal.AsSpan(depths).SequenceEqual(CollectionsMarshal.AsSpan(lastDepths)))
        {
            if (turns.Length < count)
                turns = new int[Math.Max(count, 2 * turns.Length)];
            var sorted = turns.AsSpan(0, count);
            for (var turn = 0; turn < count; turn++)
                sorted[turn] = turn;
            sorted.Sort(new ByDepth(depths));
        }

        (lastDepths, depths) = (depths, lastDepths);
        depths.Clear();
        return turns.AsSpan(0, count);
    }

    private readonly struct ByDepth(List<(int Layer, int Order)> depths) : IComparer<int>
    {
        public int Compare(int a, int b)
        {
            var byDepth = depths[a].CompareTo(depths[b]);
            return byDepth != 0 ? byDepth : a.CompareTo(b);
        }
    }
}
