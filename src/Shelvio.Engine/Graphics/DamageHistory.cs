using SkiaSharp;

namespace Shelvio.Engine.Graphics;

/// <summary>Where the last few frames drawn changed the screen, for pixels that missed some of them.</summary>
internal sealed class DamageHistory
{
    /// <summary>Pixels older than this are drawn whole: few windows keep more than three back buffers.</summary>
    public const int LongestAge = 4;

    /// <summary>Room for the areas of a busy frame, so that frames allocate nothing.</summary>
    private const int UsualAreas = 32;

    // A ring, newest at its index.
    private readonly List<SKRectI>[] frames =
        [.. Enumerable.Range(0, LongestAge).Select(_ => new List<SKRectI>(UsualAreas))];

    private readonly List<SKRectI> areas = new(UsualAreas);
    private int newest;
    private int known;

    /// <summary>
    /// Notes where a frame changed the screen, and says where pixels of an age must be drawn again to show it: null when
    /// all of them must. The list is good until the next call.
    /// </summary>
    public List<SKRectI>? Add(List<SKRectI> changed, int age)
    {
        newest = (newest + 1) % LongestAge;
        frames[newest].Clear();
        frames[newest].AddRange(changed);
        known = Math.Min(known + 1, LongestAge);
        if (age <= 0 || age > known)
            return null;

        areas.Clear();
        for (var back = 0; back < age; back++)
        {
            foreach (var area in frames[(newest - back + LongestAge) % LongestAge])
                Damage.Join(areas, area);
        }
        return areas;
    }

    /// <summary>Forgets every frame, as when the screen's size changes.</summary>
    public void Forget() => known = 0;
}
