using SkiaSharp;

namespace Shelvio.Engine.Animation;

/// <summary>A figure cut into parts that hang on a tree of bones, with its clips. Its units are its drawing's, y down.</summary>
public sealed class Rig
{
    private readonly Dictionary<string, Sprite> stills = [];

    internal Rig(string name, Vector2 size, Bone[] bones, RigPart[] parts, Dictionary<string, Clip> clips) =>
        (Name, Size, Bones, Parts, Clips) = (name, size, bones, parts, clips);

    public string Name { get; }

    public Vector2 Size { get; }

    public IReadOnlyDictionary<string, Clip> Clips { get; }

    /// <summary>Parents before their children.</summary>
    internal Bone[] Bones { get; }

    /// <summary>Back to front.</summary>
    internal RigPart[] Parts { get; }

    /// <summary>The figure as it stands at the start of a clip.</summary>
    public Sprite Still(string clip)
    {
        if (!stills.TryGetValue(clip, out var still))
            stills[clip] = still = Frame(clip, 0);
        return still;
    }

    /// <summary>A new sprite of the figure at a moment of a clip.</summary>
    public Sprite Frame(string clip, float time)
    {
        var pose = new Pose(this);
        pose.Apply(Clips[clip], time);
        pose.Resolve();
        return new Sprite($"{Name} {clip}", Size, () => Sprite.Record(new SKSize(Size.X, Size.Y), canvas => Paint(canvas, pose)));
    }

    /// <summary>Parses every part now. Any thread may call it, to spare the first frame that shows the rig.</summary>
    public void Prepare()
    {
        foreach (var part in Parts)
            _ = part.Cutout;
    }

    private void Paint(SKCanvas canvas, Pose pose)
    {
        using var paint = new SKPaint();
        foreach (var part in Parts)
        {
            if (part.Cutout is not { } cutout)
                continue;
            paint.Color = Color.White.WithAlpha(pose.AlphaOf(part.Bone)).ToSkia();
            canvas.SetMatrix((Matrix3x2.CreateTranslation(cutout.Corner) * pose.MatrixOf(part.Bone)).ToSkia());
            canvas.DrawPicture(cutout.Sprite.Picture, paint);
        }
    }
}

/// <param name="Parent">An index into the rig's bones, or -1.</param>
/// <param name="IsSlot">Whether the bone carries something that the game puts there.</param>
/// <param name="IsVector">
/// Drawn from its paths rather than from a bitmap: cheaper for a large, plain part that turns, whose bitmap would have to be
/// resampled over its whole area in every frame.
/// </param>
internal sealed record Bone(string Name, int Parent, Vector2 Pivot, float RestAlpha, bool IsSlot, bool IsVector);
