using System.Runtime.InteropServices;
using SkiaSharp;

namespace Shelvio.Engine.Graphics;

/// <summary>
/// Where the last frame's marks of each object with a draw effect lie, and what the object inherited there, so that a
/// change of that effect alone, such as a button's press, is drawn again without walking the rest of the scene.
/// </summary>
internal sealed class EffectBranches
{
    private readonly List<Branch> noted = [];
    private readonly List<Mark> after = [];

    public void Forget() => noted.Clear();

    /// <param name="start">The first of the branch's marks in the frame's list.</param>
    /// <param name="end">Just past the last of them.</param>
    public void Note(SceneObject node, in DrawState state, SKRectI clip, int start, int end) =>
        noted.Add(new Branch(node, state, clip, start, end));

    public bool Holds(SceneObject node) => IndexOf(node) >= 0;

    /// <summary>
    /// Has a branch drawn again in place of its marks among the last frame's, which the painter still holds. Every branch
    /// is forgotten, as the marks after it may have moved.
    /// </summary>
    public void Redraw(SceneObject node, Painter painter, Action<SceneObject, DrawState> draw)
    {
        var branch = noted[IndexOf(node)];
        var marks = painter.Marks;
        after.Clear();
        after.AddRange(CollectionsMarshal.AsSpan(marks)[branch.End..]);
        marks.RemoveRange(branch.Start, marks.Count - branch.Start);
        painter.ResumeInside(branch.Clip);
        draw(node, branch.State);
        marks.AddRange(after);
        after.Clear();
        noted.Clear();
    }

    private int IndexOf(SceneObject node)
    {
        for (var i = 0; i < noted.Count; i++)
        {
            if (noted[i].Node == node)
                return i;
        }
        return -1;
    }

    private readonly record struct Branch(SceneObject Node, DrawState State, SKRectI Clip, int Start, int End);
}
