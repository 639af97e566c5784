namespace LastIsle.Platform.Graphics;

/// <summary>
/// A corner of a triangle. The colour is <see cref="Graphics.Color.Packed"/>; the bone is the one that moves it in a skinned
/// mesh.
/// </summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, Vector2 Uv = default, byte Bone = 0);

/// <summary>Triangles, clockwise seen from outside. A mesh never changes, so worlds and threads share it.</summary>
public sealed class Mesh
{
    readonly Vertex[] vertices;
    readonly int[] indices;

    public Mesh(Vertex[] vertices, int[] indices)
    {
        (this.vertices, this.indices) = (vertices, indices);
        var bounds = vertices.Length == 0 ? default : new Bounds(vertices[0].Position, vertices[0].Position);
        foreach (var vertex in vertices)
            bounds = bounds.Including(vertex.Position);
        Bounds = bounds;
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public int TriangleCount => indices.Length / 3;
    public Bounds Bounds { get; }

    /// <summary>One mesh that holds all the parts, each moved by its matrix.</summary>
    public static Mesh Combine(IReadOnlyList<(Mesh Mesh, Matrix4x4 Matrix)> parts)
    {
        var vertices = new Vertex[parts.Sum(part => part.Mesh.vertices.Length)];
        var indices = new int[parts.Sum(part => part.Mesh.indices.Length)];
        int vertexCount = 0, indexCount = 0;
        foreach (var (mesh, matrix) in parts)
        {
            foreach (int index in mesh.indices)
                indices[indexCount++] = vertexCount + index;
            foreach (var vertex in mesh.vertices)
            {
                vertices[vertexCount++] = vertex with
                {
                    Position = Vector3.Transform(vertex.Position, matrix),
                    Normal = Vector3.TransformNormal(vertex.Normal, matrix).Normalized,
                };
            }
        }
        return new Mesh(vertices, indices);
    }
}
