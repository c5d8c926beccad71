/*
 * Keeps the property values of a rig's bones in one flat array and turns them into a matrix and an
 * opacity per bone. The order is Rest, Apply for the clips from lowest to highest, then Resolve.
 * MatrixOf and AlphaOf give what the last Resolve worked out, and zeros before the first.
 */
namespace Shelvio.Engine.Animation;

/// <summary>Where each bone of a rig stands: rest, with clips laid over it.</summary>
internal sealed class Pose
{
    private static readonly int PropertyCount = Enum.GetValues<BoneProperty>().Length;

    private readonly Bone[] bones;
    private readonly float[] values;
    private readonly Matrix3x2[] matrices;
    private readonly float[] alphas;

    public Pose(Rig rig)
    {
        bones = rig.Bones;
        values = new float[bones.Length * PropertyCount];
        matrices = new Matrix3x2[bones.Length];
        alphas = new float[bones.Length];
        Rest();
    }

    /// <summary>
    /// Seven values lie side by side for a bone, so Rotate (2) of bone 2 is at 2 * 7 + 2 = 16.
    /// </summary>
    private ref float this[int bone, BoneProperty property] => ref values[bone * PropertyCount + (int)property];

    /// <summary>From the drawing's rest position to the bone's present one.</summary>
    public Matrix3x2 MatrixOf(int bone) => matrices[bone];

    public float AlphaOf(int bone) => alphas[bone];

    public void Rest()
    {
        Array.Clear(values);
        for (var i = 0; i < bones.Length; i++)
        {
            this[i, BoneProperty.Scale] = this[i, BoneProperty.ScaleX] = this[i, BoneProperty.ScaleY] = 1;
            this[i, BoneProperty.Alpha] = bones[i].RestAlpha;
        }
    }

    public void Apply(Clip clip, float time)
    {
        // Overwrites rather than blends, so channels the clip lacks keep their earlier values.
        foreach (var channel in clip.Channels)
            this[channel.Bone, channel.Property] = channel.Curve.At(time);
    }

    /// <summary>Carries each bone's own movement down the tree.</summary>
    public void Resolve()
    {
        // One pass is enough because parents come before children, so matrices[parent] is already
        // this pose's.
        for (var i = 0; i < bones.Length; i++)
        {
            var (pivot, parent) = (bones[i].Pivot, bones[i].Parent);
            var scale = new Vector2(this[i, BoneProperty.ScaleX], this[i, BoneProperty.ScaleY]) * this[i, BoneProperty.Scale];
            // Moving comes last, so a bone's own scale and turn leave its shift alone.
            var own = Matrix3x2.CreateScale(scale, pivot)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(this[i, BoneProperty.Rotate]), pivot)
                * Matrix3x2.CreateTranslation(this[i, BoneProperty.X], this[i, BoneProperty.Y]);
            matrices[i] = parent < 0 ? own : own * matrices[parent];
            alphas[i] = Floats.Clamp01(this[i, BoneProperty.Alpha]) * (parent < 0 ? 1 : alphas[parent]);
        }
    }
}
