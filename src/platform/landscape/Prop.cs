namespace LastIsle.Platform.Landscape;

/// <summary>A mesh and the distance up to which it is the one to draw.</summary>
public readonly record struct DetailLevel(Mesh Mesh, float Distance);

/// <summary>
/// The shapes that scenery can collide as. A cylinder stands along its y axis and has its size's x as diameter.
/// </summary>
public enum SolidShape { Box, Cylinder }

/// <summary>A collision shape of a prop, in the prop's space. A cast that hits it reports this tag and layer.</summary>
public readonly record struct Solid(SolidShape Shape, Vector3 Centre, Vector3 Size, Quaternion Rotation, string Tag, int Layer)
{
    /// <summary>
    /// Whether its top gives no footing, as a trunk's does where it goes on into the leaves: whoever comes down on it is
    /// set past its edge and goes on down.
    /// </summary>
    public bool NoFooting { get; init; }
}

/// <summary>The shapes that a body of leaves can have.</summary>
public enum FoliageShape { Ball, Spire }

/// <summary>
/// A body of leaves in a prop's space. A ball is an ellipsoid about its centre; a spire is a cone that stands on its centre,
/// with the radii's x and z across its foot and their y as its height. Nothing collides with it, but a camera keeps out of it.
/// </summary>
public readonly record struct Foliage(Vector3 Centre, Vector3 Radii, FoliageShape Shape = FoliageShape.Ball);

/// <summary>A kind of fixed scenery, such as a pine or a barn: its looks, finest first, and what is solid of it.</summary>
public sealed record Prop(string Name, IReadOnlyList<DetailLevel> Levels, IReadOnlyList<Solid> Solids)
{
    /// <summary>What it paints on the ground it stands on, in the prop's space.</summary>
    public IReadOnlyList<Patch> Patches { get; init; } = [];

    public IReadOnlyList<ShadowCaster> Shadows { get; init; } = [];

    public IReadOnlyList<Foliage> Foliage { get; init; } = [];

    /// <summary>The look for a distance, or null where it is too far away to be drawn.</summary>
    public Mesh? MeshAt(float distance)
    {
        for (int i = 0; i < Levels.Count; i++)
        {
            if (distance < Levels[i].Distance)
                return Levels[i].Mesh;
        }
        return null;
    }
}

/// <summary>An upright box with rounded corners, in a prop's space, whose shadow is painted on the ground.</summary>
public readonly record struct ShadowCaster(Vector3 Centre, Vector3 Size, float Yaw = 0, float Rounding = 0);

/// <summary>A prop standing somewhere.</summary>
public readonly record struct Placement(Prop Prop, Vector3 Position, float Yaw = 0, float Scale = 1)
{
    public Quaternion Rotation => Quaternion.Euler(0, Yaw, 0);

    public Matrix4x4 Matrix =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateRotationY(Yaw * Maths.DegreesToRadians)
            * Matrix4x4.CreateTranslation(Position);

    public Vector3 ToWorld(Vector3 point) => Position + Rotation * (point * Scale);

    public Solid ToWorld(Solid solid) =>
        solid with { Centre = ToWorld(solid.Centre), Size = solid.Size * Scale, Rotation = Rotation * solid.Rotation };
}
