using System.Runtime.InteropServices;

namespace LastIsle.Platform.Graphics;

/// <summary>A run of loose triangles that share a material and are sorted as one thing.</summary>
public readonly record struct Batch(Material Material, Bounds Bounds, int FirstVertex, int VertexCount);

/// <summary>Triangles in world space that live for one frame: particles, lines, sprites. Its buffers are reused.</summary>
public sealed class LooseGeometry
{
    readonly List<Vertex> vertices = [];
    readonly List<Batch> batches = [];

    /// <summary>Three for each triangle.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Starts a batch: what is added from now on has this material and lies within these bounds.</summary>
    public void Begin(Material material, in Bounds bounds) => batches.Add(new Batch(material, bounds, vertices.Count, 0));

    /// <summary>A rectangle with the whole texture on it; the two vectors lead from its centre to its edges.</summary>
    public void AddRectangle(Vector3 centre, Vector3 right, Vector3 up, Color color) =>
        AddQuad(centre - right - up, centre - right + up, centre + right + up, centre + right - up, color, color);

    /// <summary>Corners go clockwise from the texture's bottom left; the colour blends from its left edge to its right.</summary>
    public void AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color left, Color right)
    {
        Vertex first = new(a, Vector3.Up, left.Packed, new(0, 1)), third = new(c, Vector3.Up, right.Packed, new(1, 0));
        vertices.AddRange(
            first, first with { Position = b, Uv = Vector2.Zero }, third,
            first, third, third with { Position = d, Uv = Vector2.One });
        ExtendBatch();
    }

    /// <summary>A copy of a small mesh, tinted.</summary>
    public void AddMesh(Mesh mesh, Vector3 position, Quaternion rotation, float scale, Color tint)
    {
        foreach (int index in mesh.Indices)
        {
            var vertex = mesh.Vertices[index];
            uint color = (Color.Unpack(vertex.Color) * tint).Packed;
            vertices.Add(new Vertex(position + rotation * (vertex.Position * scale), rotation * vertex.Normal, color, vertex.Uv));
        }
        ExtendBatch();
    }

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    void ExtendBatch() => batches[^1] = batches[^1] with { VertexCount = vertices.Count - batches[^1].FirstVertex };
}
