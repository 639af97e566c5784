namespace LastIsle.Platform.Physics;

// Every cast takes the layers that it can hit (by default LayerMask.Castable), whether it also hits triggers, and a
// transform whose whole subtree it passes through. A cast ignores any collider that it starts inside.
public sealed partial class PhysicsSystem
{
    const float Endless = float.PositiveInfinity;

    /// <summary>Longer than any line across a land.</summary>
    const float LongestCast = 8000;

    /// <summary>A cast searches one stretch at a time, so a long one that hits early costs little.</summary>
    const float Stretch = 16;

    readonly List<Obstacle> candidates = [];

    public bool Raycast(
        Vector3 origin, Vector3 direction, out CastHit hit,
        float maxDistance = Endless, LayerMask? mask = null, bool triggers = false, Transform? ignoring = null) =>
        SphereCast(origin, 0, direction, out hit, maxDistance, mask, triggers, ignoring);

    public bool Raycast(
        Ray ray, out CastHit hit,
        float maxDistance = Endless, LayerMask? mask = null, bool triggers = false, Transform? ignoring = null) =>
        Raycast(ray.Origin, ray.Direction, out hit, maxDistance, mask, triggers, ignoring);

    public bool Linecast(
        Vector3 from, Vector3 to, out CastHit hit, LayerMask? mask = null, bool triggers = false, Transform? ignoring = null) =>
        Raycast(from, to - from, out hit, Vector3.Distance(from, to), mask, triggers, ignoring);

    /// <summary>Moves a sphere until it touches something. The hit's distance is how far its centre got.</summary>
    public bool SphereCast(
        Vector3 origin, float radius, Vector3 direction, out CastHit hit,
        float maxDistance = Endless, LayerMask? mask = null, bool triggers = false, Transform? ignoring = null) =>
        Cast(Probe.Sphere(origin, radius), direction, maxDistance, Choose(mask, triggers, ignoring), out hit);

    /// <summary>Whether anything reaches into the sphere.</summary>
    public bool CheckSphere(
        Vector3 centre, float radius, LayerMask? mask = null, bool triggers = false, Transform? ignoring = null) =>
        Overlap(Convex.Of(Probe.Sphere(centre, radius)), Choose(mask, triggers, ignoring), found: null);

    /// <summary>Fills the list with the colliders that reach into the sphere, and tells whether there are any.</summary>
    public bool OverlapSphere(
        Vector3 centre, float radius, List<Collider> found,
        LayerMask? mask = null, bool triggers = false, Transform? ignoring = null)
    {
        found.Clear();
        return Overlap(Convex.Of(Probe.Sphere(centre, radius)), Choose(mask, triggers, ignoring), found);
    }

    internal bool Cast(in Probe sphere, Vector3 direction, float maxDistance, in Filter filter, out CastHit hit)
    {
        hit = default;
        direction = direction.Normalized;
        if (direction == Vector3.Zero || !direction.IsAllFinite || !sphere.A.IsAllFinite)
            return false;

        float reach = MathF.Min(maxDistance, LongestCast);
        if (GroundFor(filter) is { } ground && CastAtGround(ground, sphere, direction, reach, out var onGround))
            (hit, reach) = (new CastHit(Land!.Ground, onGround.Point, onGround.Normal, onGround.Distance), onGround.Distance);

        Obstacle? nearest = null;
        Impact impact = default;
        for (float from = 0; from < reach; from += Stretch)
        {
            var stretch = sphere.Trail(direction, from, MathF.Min(from + Stretch, reach));
            Gather(stretch.Bounds.Grown(Probing.Touching), filter, candidates);
            foreach (var candidate in candidates)
            {
                if (Probing.Sweep(candidate.Shape, sphere, direction, reach, out var nearer)
                    && !StartsInside(candidate, sphere, nearer))
                    (nearest, impact, reach) = (candidate, nearer, nearer.Distance);
            }
        }
        if (nearest is { } obstacle)
            hit = new CastHit(obstacle.Collider, impact.Point, impact.Normal, impact.Distance);
        return hit.Collider != null;
    }

    /// <summary>Adds the colliders that overlap a shape to the list, each once; with no list it stops at the first.</summary>
    internal bool Overlap(in Convex shape, in Filter filter, List<Collider>? found)
    {
        if (!shape.Centre.IsAllFinite)
            return false;
        bool any = GroundFor(filter)?.Overlaps(shape) ?? false;
        if (any && found == null)
            return true;
        if (any)
            found!.Add(Land!.Ground);

        Gather(shape.Bounds, filter, candidates);
        foreach (var candidate in candidates)
        {
            if (!shape.Overlaps(candidate.Shape))
                continue;
            if (found == null)
                return true;
            if (!found.Contains(candidate.Collider))
                found.Add(candidate.Collider);
            any = true;
        }
        return any;
    }

    static Filter Choose(LayerMask? mask, bool triggers, Transform? ignoring) =>
        new(mask ?? LayerMask.Castable, triggers, ignoring);

    static bool CastAtGround(HeightField ground, in Probe sphere, Vector3 direction, float reach, out Impact impact)
    {
        impact = default;
        return sphere.Radius == 0
            ? ground.Raycast(sphere.A, direction, reach, out impact)
            : !ground.Overlaps(Convex.Of(sphere)) && ground.SphereCast(sphere, direction, reach, out impact);
    }

    static bool StartsInside(in Obstacle obstacle, in Probe sphere, in Impact impact) =>
        impact.Distance == 0 && Probing.Separate(obstacle.Shape, sphere).Gap < 0;
}
