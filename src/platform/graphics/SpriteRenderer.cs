namespace LastIsle.Platform.Graphics;

/// <summary>Draws a flat picture centred on its object: in the object's xy plane, or turned towards the camera.</summary>
public sealed class SpriteRenderer : Renderer
{
    /// <summary>The picture: a textured, double-sided material.</summary>
    public Material? Sprite { get; set; }
    public Vector2 Size { get; set; } = Vector2.One;
    public Color Color { get; set; } = Color.White;
    public bool FacesCamera { get; init; }
    public float DrawDistance { get; init; } = float.PositiveInfinity;

    protected internal override void Submit(DrawList list)
    {
        var centre = Transform.Position;
        var half = Size * new Vector2(Transform.Scale.X, Transform.Scale.Y) / 2;
        var bounds = new Bounds(centre, centre).Grown(half.Length());
        if (Sprite == null || list.View.DetailDistance(bounds) > DrawDistance || !list.View.Sees(bounds, Object.Layer))
            return;
        var rotation = FacesCamera ? list.View.Rotation : Transform.Rotation;
        list.Loose.Begin(Sprite, bounds);
        list.Loose.AddRectangle(centre, rotation * Vector3.Right * half.X, rotation * Vector3.Up * half.Y, Color);
    }
}
