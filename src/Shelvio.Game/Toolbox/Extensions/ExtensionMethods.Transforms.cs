namespace Kelmo.ExtensionMethods;

// Facing a point, and walking the scene's tree.
public static partial class ExtensionMethods
{
    /// <summary>The rotation that points the z axis from A at B and keeps the y axis as upright as it can.</summary>
    public static Quaternion GetQuaternionFromDirection(Vector3 positionA, Vector3 positionB)
    {
        var way = positionB - positionA;
        var yaw = MathF.Atan2(way.X, way.Z);
        var pitch = -MathF.Atan2(way.Y, float.Hypot(way.X, way.Z));
        return Quaternion.CreateFromYawPitchRoll(yaw, pitch, roll: 0);
    }

    /// <summary>Everything below an object, each child followed by its own descendants.</summary>
    public static List<SceneObject> GetAllTransforms(this SceneObject? parent)
    {
        List<SceneObject> transforms = [];
        BuildTransformList(transforms, parent);
        return transforms;
    }

    private static void BuildTransformList(ICollection<SceneObject> transforms, SceneObject? parent)
    {
        foreach (var child in parent.IfExists()?.Children ?? [])
        {
            transforms.Add(child);
            BuildTransformList(transforms, child);
        }
    }
}
