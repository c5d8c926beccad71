using Shelvio.Game.Toolbox;

namespace Shelvio.Game.Foundation;

// Meshes from outlines, and what lies inside them.
public static partial class Helper
{
    private const float MeshUvScale = 0.5f;

    /// <summary>Fills the first outline with triangles; every later one is a hole.</summary>
    public static Mesh GetMesh(IReadOnlyList<IReadOnlyList<Vector2>> contours)
    {
        var (vertices, triangles) = Triangulator.Triangulate(contours[0], holes: contours.Skip(1));
        return new Mesh(vertices, triangles, GenerateUv(vertices, MeshUvScale));
    }

    public static Vector2[] GenerateUv(Vector3[] vertices, float uvScale) =>
        Array.ConvertAll(vertices, vertex => vertex.InPlane() * uvScale);

    /// <summary>Whether the point lies in a mesh that stands at a position, turned anticlockwise by so many degrees.</summary>
    public static bool IsPointInPolygon(Vector2 point, Vector2 position, Mesh mesh, float rotation) =>
        IsPointInMesh((point - position).Turned(-rotation), mesh);

    private static bool IsPointInMesh(Vector2 point, Mesh mesh) =>
        mesh.Faces.Any(face => IsPointInTriangle(point, face.A, face.B, face.C));

    private static bool IsPointInTriangle(Vector2 p, Vector3 a, Vector3 b, Vector3 c)
    {
        return IsRightOf(a, b) == IsRightOf(b, c) && IsRightOf(b, c) == IsRightOf(c, a);

        bool IsRightOf(Vector3 from, Vector3 to) => Vectors.Cross(p - to.InPlane(), (from - to).InPlane()) < 0;
    }
}
