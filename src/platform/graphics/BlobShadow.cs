namespace LastIsle.Platform.Graphics;

/// <summary>A soft dark patch on the ground under its object, drawn while real shadows are off.</summary>
public sealed class BlobShadow : Renderer
{
    const float DrawDistance = 70, Lift = 0.03f, Darkness = 0.5f;

    static readonly Material Patch = new()
    {
        Texture = Texture.Paint(32, 32, uv => Color.White.WithAlpha(Maths.SmoothStep(0.5f, 0.15f, (uv - new Vector2(0.5f)).Length())), repeats: false),
        Color = Color.Hex(0x101828),
        Blending = Blending.Alpha,
        Lit = false,
        IsDecal = true,
    };

    /// <summary>The patch's width and length.</summary>
    public Vector2 Size { get; init; } = new(1.2f);

    protected internal override void Submit(DrawList list)
    {
        var centre = Transform.Position;
        var bounds = new Bounds(centre, centre).Grown(Size.Length());
        if (World.Graphics.Shadows != ShadowQuality.None || list.View.DetailDistance(bounds) > DrawDistance || !list.View.Sees(bounds))
            return;
        var normal = Vector3.Up;
        var forward = Transform.Forward.OnPlane(normal).Normalized;
        list.Loose.Begin(Patch, bounds);
        list.Loose.AddRectangle(
            centre + normal * Lift, Vector3.Cross(normal, forward) * Size.X / 2, forward * Size.Y / 2, Color.White.WithAlpha(Darkness));
    }
}
