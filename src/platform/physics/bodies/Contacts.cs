using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace LastIsle.Platform.Physics;

/// <summary>A collider that a body is in contact with, its version then, and the steps since they last touched.</summary>
record struct Touch(Collider Other, int Version, int Age);

/// <summary>Finds where bodies touch their surroundings, hands those points to the solver, and reports new collisions.</summary>
sealed class Contacts(PhysicsSystem physics)
{
    /// <summary>A contact that is lost for fewer steps than this is still the same collision.</summary>
    const int StepsRemembered = 5;
    const ulong GroundId = 0;

    /// <summary>The share of a shape's inner radius that must never pass through anything.</summary>
    const float Core = 0.8f;

    readonly List<Obstacle> obstacles = [];
    readonly List<(Collider Own, Collision Collision, Vector3 Velocity, Vector3 Spin)> begun = [];

    /// <summary>The points of the pair in hand; the normal is the way in which the body is pushed.</summary>
    readonly List<(Vector3 OnOwn, Vector3 OnOther, Vector3 Normal)> points = [];

    /// <summary>
    /// The solver remembers contact points as fixed, so they must go when what a body leans on moves or vanishes.
    /// </summary>
    public static void NoticeChangedSupport(Body body)
    {
        for (int i = body.Touches.Count - 1; i >= 0; i--)
        {
            var (other, version, age) = body.Touches[i];
            bool live = other.IsLive;
            if (live && (other.Version == version || (other.Body is { IsSimulated: true } neighbour && !neighbour.IsStirring)))
                continue;
            body.Wake();
            if (other.Body?.Twin == null || !live)
                body.Twin?.ClearContactCache();
            if (live)
                body.Touches[i] = new Touch(other, other.Version, age);
            else
                body.Touches.RemoveAt(i);
        }
    }

    public void Find(Body body)
    {
        foreach (ref var touch in CollectionsMarshal.AsSpan(body.Touches))
            touch.Age++;
        body.Touches.RemoveAll(static touch => touch.Age > StepsRemembered);

        foreach (var own in body.Solids)
        {
            var filter = physics.FilterFor(own);
            if (physics.GroundFor(filter) is { } ground && TouchGround(own.Placed, ground))
                Register(own, physics.Land!.Ground, GroundId);
            physics.Gather(own.PlacedBounds.Grown(Probing.Touching), filter, obstacles);
            foreach (var obstacle in obstacles)
            {
                // Of two bodies that are both awake, the older one finds their contact.
                bool foundByOther = obstacle.Body is { Twin: not null } other && other.Id < body.Id;
                if (!foundByOther && TouchShape(own.Placed, obstacle.Shape) && Collides(body, obstacle.Collider))
                    Register(own, obstacle.Collider, obstacle.Id);
            }
        }
    }

    /// <summary>
    /// Stops a body that went far for its size where its core first struck something; the next step's contact does the rest.
    /// </summary>
    public void StopTunnelling(Body body, Vector3 travel)
    {
        float length = travel.Length(), allowed = length;
        foreach (var own in body.Solids)
        {
            float radius = own.Placed.InnerRadius;
            if (!body.IsFast && length <= radius)
                continue;
            var filter = physics.FilterFor(own) with { Ignoring = body.Leader.Transform };
            if (!physics.Cast(Probe.Sphere(own.Placed.Centre, radius * Core), travel, allowed, filter, out var hit)
                || !Collides(body, hit.Collider))
                continue;
            allowed = hit.Distance;
            Meet(own, hit.Collider, hit.Point, hit.Normal);
        }
        if (allowed < length)
            body.PullBack(travel * (allowed / length - 1));
    }

    public void Deliver()
    {
        foreach (var (own, collision, velocity, spin) in begun)
        {
            if (!own.IsLive || !collision.Collider.IsLive)
                continue;
            Tell(own, collision);
            Tell(collision.Collider, new Collision(own, collision.Point, -collision.Normal, -collision.RelativeVelocity));

            // What is knocked out of the world by the blow does not stop the car that dealt it.
            if (!collision.Collider.IsLive && own.Body is { } body)
                (body.Velocity, body.AngularVelocity) = (velocity, spin);
        }
        begun.Clear();
    }

    static void Tell(Collider collider, Collision collision) => Listeners.Tell<ICollisionListener, Collision>(
        collider, static (listener, collision) => ((ICollisionListener)listener).OnCollisionEnter(collision), collision);

    /// <summary>A body meets neither what it carries, nor the mover that carries it, nor what it is jointed to.</summary>
    static bool Collides(Body body, Collider other) => other.Body is { IsSimulated: true } neighbour
        ? neighbour.Leader != body.Leader
        : !other.Transform.IsUnder(body.Transform)
            && !(other is CapsuleMover && body.Transform.IsUnder(other.Transform))
            && !IsHeldBy(body, other.Body);

    static bool IsHeldBy(Body body, Body? holder)
    {
        foreach (var joint in body.Joints)
        {
            if (holder != null && joint.Connected == holder)
                return true;
        }
        return false;
    }

    /// <summary>Notes a contact on a body, and tells whether it is new.</summary>
    static bool Note(Body body, Collider other)
    {
        foreach (ref var touch in CollectionsMarshal.AsSpan(body.Touches))
        {
            if (touch.Other != other)
                continue;
            touch.Age = 0;
            return false;
        }
        body.Touches.Add(new Touch(other, other.Version, 0));
        return true;
    }

    void Register(Collider own, Collider other, ulong otherId)
    {
        var (body, solver) = (own.Body!, physics.Simulation.Solver);
        RigidBody? otherTwin = other.Body?.Twin;

        // A contact with a body is another one while that body sleeps and stands in the solver as the world itself.
        ulong key = 2 * otherId + (otherTwin == null ? 0UL : 1);
        foreach (var (onOwn, onOther, normal) in points)
            solver.RegisterContact(key, own.Id, otherTwin ?? solver.NullBody, body.Twin!, onOther, onOwn, normal);
        Meet(own, other, points[0].OnOther, points[0].Normal);
    }

    void Meet(Collider own, Collider other, Vector3 point, Vector3 normal)
    {
        var body = own.Body!;
        if (other.Body is { IsSimulated: true } neighbour)
            Note(neighbour, own);
        if (!Note(body, other))
            return;
        other.Body?.Wake();
        var collision = new Collision(other, point, normal, (other.Body?.Velocity ?? Vector3.Zero) - body.Velocity);
        begun.Add((own, collision, body.Velocity, body.AngularVelocity));
    }

    /// <summary>The ground's triangles are far larger than any body, so testing the body's extreme points is enough.</summary>
    bool TouchGround(in Convex shape, HeightField ground)
    {
        points.Clear();
        if (shape.IsRound)
        {
            TouchGround(shape.ToWorld(shape.Half), shape.Rounding, ground);
            if (shape.Half.Y > 0)
                TouchGround(shape.ToWorld(-shape.Half), shape.Rounding, ground);
            return points.Count > 0;
        }

        // A cylinder's eight points are turned so that two of them are the lowest of its rims.
        var down = (shape.Rotation.Inverted * Vector3.Down).Flat;
        var turn = shape.IsCylinder && down.Length() > 0.1f ? Quaternion.Euler(0, down.Yaw + 45, 0) : Quaternion.Identity;
        for (int corner = 0; corner < 8; corner++)
        {
            var direction = new Vector3((corner & 1) - 0.5f, (corner >> 1 & 1) - 0.5f, (corner >> 2) - 0.5f);
            TouchGround(shape.ToWorld(shape.Farthest(turn * direction)), 0, ground);
        }
        return points.Count > 0;
    }

    void TouchGround(Vector3 centre, float radius, HeightField ground)
    {
        var normal = ground.NormalAt(centre.X, centre.Z);
        float above = (centre.Y - ground.HeightAt(centre.X, centre.Z)) * normal.Y;
        if (above - radius <= Probing.Touching)
            points.Add((centre - normal * radius, centre - normal * above, normal));
    }

    bool TouchShape(in Convex own, in Convex other)
    {
        points.Clear();
        if (own.IsRound || other.IsRound)
        {
            var (probe, shape) = own.IsRound ? (own.AsProbe, other) : (other.AsProbe, own);
            TouchProbe(shape, probe, own.IsRound);
            if (points.Count > 0 && probe.A != probe.B)
            {
                TouchProbe(shape, probe with { B = probe.A }, own.IsRound);
                TouchProbe(shape, probe with { A = probe.B }, own.IsRound);
            }
            return points.Count > 0;
        }

        // Measured from the body's own centre, where floats are exact enough.
        JVector ownAt = JVector.Zero, otherAt = other.Centre - own.Centre;
        if (!NarrowPhase.MprEpa(
            other, own, other.Rotation, own.Rotation, otherAt, ownAt, out var onOther, out var onOwn, out var normal, out _))
            return false;
        var manifold = new CollisionManifold();
        manifold.BuildManifold(other, own, other.Rotation, own.Rotation, otherAt, ownAt, onOther, onOwn, normal);
        for (int i = 0; i < manifold.Count; i++)
            points.Add((own.Centre + (Vector3)manifold.ManifoldB[i], own.Centre + (Vector3)manifold.ManifoldA[i], normal));
        return points.Count > 0;
    }

    void TouchProbe(in Convex shape, in Probe probe, bool probeIsOwn)
    {
        var (gap, normal, onShape) = Probing.Separate(shape, probe);
        var onProbe = onShape + normal * gap;
        if (gap <= Probing.Touching)
            points.Add(probeIsOwn ? (onProbe, onShape, normal) : (onShape, onProbe, -normal));
    }
}
