using Jitter2.Collision;
using Jitter2.LinearMath;

namespace LastIsle.Platform.Physics;

/// <summary>
/// A collision shape in the world: a box or an upright cylinder with the given half size, padded by a rounding.
/// A sphere is a padded box of no size, and a capsule one of no width.
/// </summary>
readonly record struct Convex(Vector3 Centre, Quaternion Rotation, Vector3 Half, float Rounding = 0, bool IsCylinder = false)
    : IConvex, ISupportMappable
{
    /// <summary>Whether a capsule mover can stand on it; see <see cref="Solid.NoFooting"/>.</summary>
    public bool NoFooting { get; init; }

    /// <summary>Whether this is a sphere or a capsule, and so can serve as a probe.</summary>
    public bool IsRound => Half.X == 0 && Half.Z == 0;

    public Probe AsProbe => new(ToWorld(-Half), ToWorld(Half), Rounding);

    /// <summary>The radius of the largest sphere that fits inside.</summary>
    public float InnerRadius => MathF.Min(Half.X, MathF.Min(Half.Y, Half.Z)) + Rounding;

    public Bounds Bounds
    {
        get
        {
            var around = new Bounds(-Half, Half).Transformed(Matrix4x4.CreateFromQuaternion(Rotation)).Grown(Rounding);
            return new Bounds(Centre + around.Min, Centre + around.Max);
        }
    }

    public static Convex Of(in Solid solid)
    {
        var shape = solid.Shape == SolidShape.Cylinder
            ? new Convex(solid.Centre, solid.Rotation, (solid.Size with { Z = solid.Size.X }) / 2, IsCylinder: true)
            : new Convex(solid.Centre, solid.Rotation, solid.Size / 2);
        return shape with { NoFooting = solid.NoFooting };
    }

    public static Convex Of(in Probe probe) => new(
        (probe.A + probe.B) / 2,
        probe.A.IsAt(probe.B) ? Quaternion.Identity : Quaternion.FromTo(Vector3.Up, probe.B - probe.A),
        Vector3.Up * (Vector3.Distance(probe.A, probe.B) / 2),
        probe.Radius);

    public Vector3 ToWorld(Vector3 point) => Centre + Rotation * point;

    public Separation From(Vector3 point)
    {
        var local = Rotation.Inverted * (point - Centre);
        var outside = local - ClampToCore(local);
        float gap = outside.Length();
        var normal = gap > 1e-4f ? outside / gap : NearestFace(local, out gap);
        normal = Rotation * normal;
        return new Separation(gap - Rounding, normal, point - normal * (gap - Rounding));
    }

    public bool Overlaps(in Convex other)
    {
        if (other.IsRound)
            return Probing.Separate(this, other.AsProbe).Gap <= 0;
        if (IsRound)
            return Probing.Separate(other, AsProbe).Gap <= 0;

        // These two settle nearly every test against a shape that is kilometres wide, where the general one is imprecise.
        float gap = From(other.Centre).Gap;
        if (gap <= other.InnerRadius || gap > other.Half.Length())
            return gap <= other.InnerRadius;
        return NarrowPhase.Overlap(this, other, Rotation, other.Rotation, JVector.Zero, other.Centre - Centre);
    }

    /// <summary>The point of the shape, in its own space, that lies farthest in a direction of that space.</summary>
    public Vector3 Farthest(Vector3 direction)
    {
        var corner = Vector3.CopySign(Half, direction);
        var core = IsCylinder ? (direction.Flat.Normalized * Half.X) with { Y = corner.Y } : corner;
        return Rounding == 0 ? core : core + direction.Normalized * Rounding;
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    void ISupportMappable.GetCenter(out JVector point) => point = JVector.Zero;

    Vector3 ClampToCore(Vector3 local) => IsCylinder
        ? local.Flat.Limited(Half.X) with { Y = Math.Clamp(local.Y, -Half.Y, Half.Y) }
        : Vector3.Clamp(local, -Half, Half);

    Vector3 NearestFace(Vector3 inside, out float gap)
    {
        var gaps = Vector3.Abs(inside) - Half;
        var signs = Vector3.CopySign(Vector3.One, inside);
        var (sideGap, side) = gaps.X > gaps.Z ? (gaps.X, Vector3.Right * signs.X) : (gaps.Z, Vector3.Forward * signs.Z);
        if (IsCylinder)
        {
            float fromAxis = inside.Flat.Length();
            (sideGap, side) = (fromAxis - Half.X, fromAxis > 0 ? inside.Flat / fromAxis : side);
        }
        gap = MathF.Max(sideGap, gaps.Y);
        return gaps.Y > sideGap ? Vector3.Up * signs.Y : side;
    }
}
