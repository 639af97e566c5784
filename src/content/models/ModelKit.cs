namespace LastIsle.Content.Models;

/// <summary>Builds a flat-shaded mesh from simple coloured shapes. Sizes are metres, angles degrees.</summary>
public sealed partial class ModelKit
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    Matrix4x4 frame = Matrix4x4.Identity;
    bool mirrored;

    /// <summary>The bone that moves the shapes added from now on, for a skinned mesh.</summary>
    public int Bone { get; set; }

    public static Mesh Build(Action<ModelKit> model)
    {
        var kit = new ModelKit();
        model(kit);
        return kit.ToMesh();
    }

    public Mesh ToMesh() => new([.. vertices], [.. indices]);

    /// <summary>Moves and turns everything that is added until the scope is disposed.</summary>
    public Scope At(Vector3 position, float pitch = 0, float yaw = 0, float roll = 0) =>
        At(position, Quaternion.Euler(pitch, yaw, roll));

    public Scope At(Vector3 position, Quaternion rotation) =>
        Within(Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position));

    public Scope Scaled(float factor) => Scaled(new Vector3(factor));

    public Scope Scaled(Vector3 factors) => Within(Matrix4x4.CreateScale(factors));

    /// <summary>Adds the shapes as given and once more mirrored left to right.</summary>
    public void BothSides(Action shapes)
    {
        shapes();
        using (Scaled(new Vector3(-1, 1, 1)))
            shapes();
    }

    /// <summary>Corners go clockwise, seen from the side that shows.</summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Color color) => Polygon([a, b, c], color);

    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color) => Polygon([a, b, c, d], color);

    /// <summary>
    /// A convex face, clockwise seen from the side that shows, with a texture coordinate per corner if it is to be textured.
    /// </summary>
    public void Polygon(ReadOnlySpan<Vector3> corners, Color color, ReadOnlySpan<Vector2> uvs = default)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (int i = 0; i < corners.Length; i++)
            placed[i] = Vector3.Transform(corners[i], frame);
        var area = Vector3.Zero;
        for (int i = 2; i < placed.Length; i++)
            area += Vector3.Cross(placed[i - 1] - placed[0], placed[i] - placed[0]);
        if (area.LengthSquared() < 1e-18f)
            return;

        var normal = Vector3.Normalize(mirrored ? -area : area);
        int first = vertices.Count;
        for (int i = 0; i < placed.Length; i++)
            vertices.Add(new Vertex(placed[i], normal, color.Packed, uvs.IsEmpty ? default : uvs[i], (byte)Bone));
        for (int i = 2; i < placed.Length; i++)
        {
            if (placed[i] != placed[i - 1] && placed[i] != placed[0] && placed[i - 1] != placed[0])
                AddIndices(first, first + i - 1, first + i);
        }
    }

    /// <summary>A face that shows from both sides: a leaf, a fin, cloth.</summary>
    public void Sheet(ReadOnlySpan<Vector3> corners, Color color)
    {
        Polygon(corners, color);
        Span<Vector3> reversed = stackalloc Vector3[corners.Length];
        corners.CopyTo(reversed);
        reversed.Reverse();
        Polygon(reversed, color);
    }

    /// <summary>Adds a finished mesh as a part.</summary>
    public void Add(Mesh mesh)
    {
        int first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            var normal = Vector3.TransformNormal(vertex.Normal, frame).Normalized;
            vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, frame),
                Normal = normal,
                Bone = (byte)Bone,
            });
        }
        for (int i = 0; i < mesh.Indices.Length; i += 3)
            AddIndices(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
    }

    void AddIndices(int a, int b, int c) => indices.AddRange(a, mirrored ? c : b, mirrored ? b : c);

    Scope Within(Matrix4x4 inner)
    {
        var scope = new Scope(this, frame);
        SetFrame(inner * frame);
        return scope;
    }

    void SetFrame(Matrix4x4 matrix) => (frame, mirrored) = (matrix, matrix.GetDeterminant() < 0);

    /// <summary>Puts the kit's frame back when disposed.</summary>
    public readonly struct Scope(ModelKit kit, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => kit.SetFrame(outer);
    }
}
