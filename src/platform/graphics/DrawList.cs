namespace LastIsle.Platform.Graphics;

/// <summary>One mesh to draw. With bones, each vertex is moved by its bone's matrix first and by the matrix then.</summary>
public readonly record struct Draw(Mesh Mesh, Material Material, Matrix4x4 Matrix, Matrix4x4[]? Bones = null,
    bool CastsShadow = true);

/// <summary>A point light as it shines in one frame.</summary>
public readonly record struct Glow(Vector3 Position, float Range, Color Color);

/// <summary>Everything to draw for one view: all that a window needs to know of the scene.</summary>
public sealed class DrawList
{
    readonly List<Draw> draws = [];
    readonly List<Glow> glows = [];

    public View View { get; } = new();
    public IReadOnlyList<Draw> Draws => draws;
    public IReadOnlyList<Glow> Glows => glows;
    public LooseGeometry Loose { get; } = new();

    public void Add(in Draw draw) => draws.Add(draw);

    public void Add(in Glow glow) => glows.Add(glow);

    internal void Begin(Camera camera)
    {
        View.Set(camera);
        draws.Clear();
        glows.Clear();
        Loose.Clear();
    }
}
