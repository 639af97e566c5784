namespace LastIsle.Platform.Graphics;

/// <summary>Draws a mesh at its object.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }
    public Material Material { get; set; } = Material.Plain;
    public bool CastsShadow { get; init; } = true;

    /// <summary>The distance beyond which it is too small to be worth drawing; a scope reaches farther.</summary>
    public float DrawDistance { get; init; } = float.PositiveInfinity;

    protected internal override void Submit(DrawList list)
    {
        if (Mesh == null)
            return;
        var matrix = Transform.Matrix;
        var bounds = Mesh.Bounds.Transformed(matrix);
        if (list.View.DetailDistance(bounds) <= DrawDistance && list.View.Sees(bounds, Object.Layer))
            list.Add(new Draw(Mesh, Material, matrix, CastsShadow: CastsShadow));
    }
}
