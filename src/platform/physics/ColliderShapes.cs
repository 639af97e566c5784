/*
 * Turns each collider's settings and transform into one world-space Convex: half extents about a
 * centre, plus a radius that rounds the sphere and the capsule. Setters go through Reshape, which
 * ignores an equal value and otherwise queues a listed collider, so Measure runs again at the next
 * CatchUp.
 */
namespace LastIsle.Platform.Physics;

/// <summary>One of an object's own three axes.</summary>
public enum LocalAxis { X, Y, Z }

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    /// <summary>
    /// Abs keeps the half extents positive under a mirroring scale: size 2 at scale -3 gives 3.
    /// </summary>
    internal override Convex Measure() =>
        new(Transform.ToWorldPoint(Centre), Transform.Rotation, Vector3.Abs(Size * Transform.Scale) / 2);
}

/// <summary>A sphere; it grows with the largest of its transform's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    internal override Convex Measure()
    {
        var scale = Vector3.Abs(Transform.Scale);
        float radius = Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        return new Convex(Transform.ToWorldPoint(Centre), Transform.Rotation, Vector3.Zero, radius);
    }
}

/// <summary>A capsule along one of its object's axes. Its height includes both caps.</summary>
public class CapsuleCollider : Collider
{
    /// <summary>
    /// These turn the upright core onto another axis; either direction would do, as both ends are
    /// alike.
    /// </summary>
    static readonly Quaternion AlongX = Quaternion.Euler(0, 0, -90), AlongZ = Quaternion.Euler(90, 0, 0);

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;
    public float Height { get; set => Reshape(ref field, value); } = 2;
    public LocalAxis Axis { get; set => Reshape(ref field, value); } = LocalAxis.Y;

    /// <summary>
    /// The axis turn stands on the right so that it applies in the object's own space, before the
    /// object's rotation.
    /// </summary>
    internal override Convex Measure() => Measure(Axis switch
    {
        LocalAxis.X => Transform.Rotation * AlongX,
        LocalAxis.Z => Transform.Rotation * AlongZ,
        _ => Transform.Rotation,
    });

    /// <summary>
    /// Rotation is passed in so that CapsuleMover can stay upright however its transform is turned.
    /// </summary>
    private protected Convex Measure(Quaternion rotation)
    {
        var scale = Vector3.Abs(Transform.Scale);
        int along = (int)Axis;
        // Picks the two axes across the capsule, relying on LocalAxis counting from X = 0: Z (2)
        // gives 0 and 1.
        float radius = Radius * MathF.Max(scale[(along + 1) % 3], scale[(along + 2) % 3]);
        // The caps' radius comes off the half height: height 2 and radius 0.5 leave 0.5. A capsule
        // shorter than its caps becomes a sphere, not a negative length.
        var half = Vector3.Up * MathF.Max(Height * scale[along] / 2 - radius, 0);
        return new Convex(Transform.ToWorldPoint(Centre), rotation, half, radius);
    }
}

/// <summary>A cylinder along its object's y axis.</summary>
public sealed class CylinderCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;
    public float Height { get; set => Reshape(ref field, value); } = 2;

    internal override Convex Measure()
    {
        var scale = Vector3.Abs(Transform.Scale);
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        // No rounding radius here, so the full half height counts. Scale (1, 2, 3) with the
        // defaults gives radius 1.5 and half height 2.
        var half = new Vector3(radius, Height * scale.Y / 2, radius);
        return new Convex(Transform.ToWorldPoint(Centre), Transform.Rotation, half, IsCylinder: true);
    }
}
