namespace Shelvio.Game.Toolbox;

/// <summary>A shape made of triangles.</summary>
/// <param name="Triangles">Indices into the vertices, three to a triangle.</param>
/// <param name="Uv">The texture coordinates of each vertex.</param>
public sealed record Mesh(Vector3[] Vertices, int[] Triangles, Vector2[] Uv)
{
    public IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Faces =>
        Triangles.Chunk(3).Select(corners => (Vertices[corners[0]], Vertices[corners[1]], Vertices[corners[2]]));
}
