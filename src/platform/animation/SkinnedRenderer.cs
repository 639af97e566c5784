namespace LastIsle.Platform.Animation;

/// <summary>Draws a mesh whose every vertex is given in the space of one bone and follows it.</summary>
public sealed class SkinnedRenderer : Renderer
{
    /// <summary>Beyond this a figure is a pixel or two; a scope reaches farther.</summary>
    internal const float DrawDistance = 450;
    const float FarMeshDistance = 35;

    Matrix4x4[]? matrices;

    public required Transform[] Bones { get; init; }

    /// <summary>Modelled when first seen, so a world without a window never pays for it.</summary>
    public required Lazy<Mesh> Mesh { get; set; }

    /// <summary>A plainer mesh for the distance.</summary>
    public Lazy<Mesh>? FarMesh { get; set; }
    public Material Material { get; set; } = Material.Plain;

    /// <summary>How far any vertex can be from the first bone.</summary>
    public float Radius { get; init; } = 1.5f;

    /// <summary>Whether the main camera sees it, or would with a quick turn.</summary>
    public bool IsVisible => new Viewpoint(World.Graphics.MainCamera).Covers(Transform.Position);

    protected internal override void Submit(DrawList list)
    {
        var centre = Bones[0].Position;
        var bounds = new Bounds(centre, centre).Grown(Radius * Transform.Scale.Y);
        float distance = list.View.DetailDistance(bounds);
        if (distance > DrawDistance || !list.View.Sees(bounds, Object.Layer))
            return;

        matrices ??= new Matrix4x4[Bones.Length];
        for (int i = 0; i < Bones.Length; i++)
        {
            matrices[i] = Bones[i].Matrix;
            matrices[i].Translation -= centre;
        }
        var mesh = distance > FarMeshDistance ? FarMesh ?? Mesh : Mesh;
        list.Add(new Draw(mesh.Value, Material, Matrix4x4.CreateTranslation(centre), matrices));
    }
}
