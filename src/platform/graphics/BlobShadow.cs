namespace LastIsle.Platform.Graphics;

/// <summary>A soft dark patch on the ground under its object, drawn while real shadows are off.</summary>
public sealed class BlobShadow : Renderer
{
    const float DrawDistance = 70, Lift = 0.03f, Darkness = 0.5f, KneeHeight = 0.5f;

    /// <summary>The patch fades as its object rises to this height.</summary>
    const float HighestCaster = 5;

    static readonly Material Patch = new()
    {
        Texture = Texture.Paint(32, 32, repeats: false, paint: uv =>
            Color.White.WithAlpha(Maths.SmoothStep(0.5f, 0.15f, Vector2.Distance(uv, new(0.5f))))),
        Color = Color.Hex(0x101828),
        Blending = Blending.Alpha,
        Lit = false,
        IsDecal = true,
        Order = -1,
    };

    /// <summary>The patch's width and length.</summary>
    public Vector2 Size { get; init; } = new(1.2f);

    /// <summary>
    /// False where the object stands on something without a collider, as in a menu: the patch then lies at its feet.
    /// </summary>
    public bool FindsGround { get; init; } = true;

    protected internal override void Submit(DrawList list)
    {
        if (World.Graphics.Shadows != ShadowQuality.None)
            return;
        var feet = Transform.Position;
        var bounds = new Bounds(feet + Vector3.Down * HighestCaster, feet).Grown(Size.Length() / 2);
        if (list.View.DetailDistance(bounds) > DrawDistance || !list.View.Sees(bounds) || GroundUnder(feet) is not var (point,
            normal))
            return;

        var forward = (Quaternion.FromTo(Transform.Up, normal) * Transform.Forward).Normalized;
        var color = Color.White.WithAlpha(Darkness * Maths.Fraction(HighestCaster, 0, feet.Y - point.Y));
        list.Loose.Begin(Patch, bounds);
        list.Loose.AddRectangle(point + normal * Lift, Vector3.Cross(normal, forward) * Size.X / 2, forward * Size.Y / 2, color);
    }

    (Vector3 Point, Vector3 Normal)? GroundUnder(Vector3 feet)
    {
        if (!FindsGround)
            return (feet, Vector3.Up);
        var knee = feet + Vector3.Up * KneeHeight;
        return Physics.Raycast(knee, Vector3.Down, out var hit, KneeHeight + HighestCaster, ignoring: Transform.Root)
            ? (hit.Point, hit.Normal)
            : null;
    }
}
