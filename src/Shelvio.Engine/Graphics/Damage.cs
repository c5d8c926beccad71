using System.Runtime.InteropServices;
using SkiaSharp;

namespace Shelvio.Engine.Graphics;

/// <summary>Works out where a frame differs from the one before.</summary>
internal sealed class Damage
{
    private readonly List<Mark> previous = [];
    private readonly List<SKRectI> areas = [];

    /// <summary>The areas to draw again, none overlapping another. The list is good until the next call.</summary>
    public List<SKRectI> Since(List<Mark> marks)
    {
        areas.Clear();

        // Marks found in both frames, in the same order, leave their pixels as they were. Every other mark is a change.
        ReadOnlySpan<Mark> unmatched = CollectionsMarshal.AsSpan(previous);
        foreach (ref readonly var mark in CollectionsMarshal.AsSpan(marks))
        {
            var match = unmatched.IndexOf(mark);
            if (match < 0)
            {
                Add(mark.Bounds);
                continue;
            }
            Add(unmatched[..match]);
            unmatched = unmatched[(match + 1)..];
        }
        Add(unmatched);

        previous.Clear();
        previous.AddRange(marks);
        return areas;
    }

    /// <summary>Makes all of the next frame count as changed.</summary>
    public void Forget() => previous.Clear();

    /// <summary>Adds an area to a list of areas that overlap no other, joining it with those that it overlaps.</summary>
    public static void Join(List<SKRectI> areas, SKRectI area)
    {
        for (var i = 0; i < areas.Count; i++)
        {
            if (!areas[i].IntersectsWith(area))
                continue;
            var joined = SKRectI.Union(areas[i], area);
            areas.RemoveAt(i);
            Join(areas, joined);
            return;
        }
        areas.Add(area);
    }

    private void Add(ReadOnlySpan<Mark> gone)
    {
        foreach (ref readonly var mark in gone)
            Add(mark.Bounds);
    }

    private void Add(SKRectI area) => Join(areas, area);
}
