namespace LastIsle.Platform.Graphics;

/// <summary>Draws a band through a row of points, always turned towards the camera. A texture runs along each piece.</summary>
public sealed class LineRenderer : Renderer
{
    static readonly Material Solid = new() { Lit = false, DoubleSided = true };

    public Vector3[] Points { get; set; } = new Vector3[2];

    /// <summary>False where the points are in the object's own space.</summary>
    public bool InWorldSpace { get; init; } = true;
    public float Width { get; set; } = 0.02f;
    public Color Color { get; set; } = Color.White;
    public Material Material { get; init; } = Solid;

    protected internal override void Submit(DrawList list)
    {
        var matrix = InWorldSpace ? Matrix4x4.Identity : Transform.Matrix;
        var bounds = Bounds.Around(Points).Transformed(matrix).Grown(Width);
        if (!list.View.Sees(bounds, Object.Layer))
            return;
        list.Loose.Begin(Material, bounds);
        for (int i = 1; i < Points.Length; i++)
        {
            Vector3 from = Vector3.Transform(Points[i - 1], matrix), to = Vector3.Transform(Points[i], matrix);
            var side = list.View.Across(from, to - from) * (Width / 2);
            list.Loose.AddQuad(from - side, from + side, to + side, to - side, Color, Color);
        }
    }
}
