namespace LastIsle.Platform.Physics;

/// <summary>
/// Works out the moves of a world's capsule movers, one at a time. Positions here are those of the capsule's lowest point.
/// </summary>
sealed class Walker(PhysicsSystem physics)
{
    /// <summary>A long move is made in strides, so that it meets every rise of the ground on its way.</summary>
    const float LongestStride = 1;
    const int MostStrides = 64, MostSlides = 4, MostPushes = 3;
    const float Negligible = 1e-4f;

    /// <summary>How far past an edge without footing a capsule is set, so that it does not graze the edge on its way down.</summary>
    const float EdgeClearance = 0.05f;

    readonly List<Obstacle> obstacles = [];
    HeightField? ground;
    Probe capsule;
    float stepOffset, leastUpness;

    public (Vector3 Moved, bool Grounded) Walk(CapsuleMover mover, Vector3 offset)
    {
        var shape = mover.Measure();
        var start = shape.Centre - Vector3.Up * (shape.Half.Y + shape.Rounding);
        var filter = physics.FilterFor(mover) with { Ignoring = mover.Transform };
        capsule = new Probe(Vector3.Up * shape.Rounding, Vector3.Up * (shape.Rounding + 2 * shape.Half.Y), shape.Rounding);
        (stepOffset, leastUpness) = (mover.StepOffset, MathF.Cos(mover.SlopeLimit * Maths.DegreesToRadians) - Negligible);
        ground = physics.GroundFor(filter);

        int strides = Math.Clamp((int)MathF.Ceiling(offset.Flat.Length() / LongestStride), 1, MostStrides);
        var (feet, stride, grounded) = (start, offset / strides, mover.IsGrounded);
        float reach = 2 * stride.Length() + stepOffset + capsule.Radius;
        for (int i = 0; i < strides; i++)
        {
            physics.Gather(capsule.Moved(feet).Bounds.Grown(reach), filter, obstacles);
            feet = PushOut(feet);
            grounded = Stride(ref feet, stride, grounded);
        }
        return (feet - start, grounded);
    }

    bool Stride(ref Vector3 feet, Vector3 stride, bool wasGrounded)
    {
        if (stride.Y > 0)
            feet = Advance(feet, Vector3.Up * stride.Y);
        feet = Across(feet, stride.Flat);
        if (stride.Y > 0)
            return feet.Y <= GroundHeight(feet);
        if (Descend(ref feet, -stride.Y))
            return true;

        // Who walks downhill or down a step stays on the ground.
        if (!wasGrounded || !FindFooting(feet, stepOffset + stride.Flat.Length(), out var below, out _))
            return false;
        feet = below;
        return true;
    }

    Vector3 PushOut(Vector3 feet)
    {
        for (int pass = 0; pass < MostPushes; pass++)
        {
            var before = feet = AboveGround(feet);
            foreach (var obstacle in obstacles)
            {
                var separation = Probing.Separate(obstacle.Shape, capsule.Moved(feet));
                if (separation.Gap < -Probing.Touching)
                    feet -= separation.Normal * separation.Gap;
            }
            if (feet == before)
                break;
        }
        return AboveGround(feet);
    }

    /// <summary>The level part of a move. Where it is held up, stepping over the hindrance is tried as well.</summary>
    Vector3 Across(Vector3 feet, Vector3 motion)
    {
        if (motion == Vector3.Zero)
            return feet;
        var best = Slide(feet, motion, out bool hindered);
        if (!hindered)
            return best;

        // The lower lift is for a step under a lintel.
        foreach (float lift in (ReadOnlySpan<float>)[stepOffset, stepOffset / 2])
        {
            var over = Slide(Advance(feet, Vector3.Up * lift), motion, out _);
            if (Vector3.Dot(over - best, motion.Normalized) > Probing.Touching / 2
                && FindFooting(over, over.Y - feet.Y + Probing.Touching, out var landed, out float tread)
                && tread <= feet.Y + stepOffset + Probing.Touching)
                return landed;
        }
        return best;
    }

    Vector3 Slide(Vector3 feet, Vector3 motion, out bool hindered)
    {
        hindered = false;
        var wish = motion;
        for (int i = 0; i < MostSlides && motion.Length() > Negligible && Vector3.Dot(motion, wish) > 0; i++)
        {
            motion = AlongGround(feet, motion);
            if (!Sweep(feet, motion, out var impact, out _))
                return AboveGround(feet + motion);
            hindered = true;
            var travelled = motion.Normalized * impact.Distance;
            feet += travelled;
            motion = impact.Normal.Y >= leastUpness
                ? (motion - travelled).OnPlane(impact.Normal)
                : (motion - travelled).Flat.OnPlane(impact.Normal.Flat.Normalized);
        }
        return AboveGround(feet);
    }

    /// <summary>Bends a motion that would end underground: up a gentle slope, or along the foot of a steep one.</summary>
    Vector3 AlongGround(Vector3 feet, Vector3 motion)
    {
        if (ClimbsCliff(feet + motion, out var normal))
        {
            var downhill = normal.Flat.Normalized;
            motion -= downhill * MathF.Min(Vector3.Dot(motion, downhill), 0);
            if (ClimbsCliff(feet + motion + Vector3.Up * (2 * Probing.Touching), out _))
                return Vector3.Zero;
        }
        return motion with { Y = MathF.Max(motion.Y, GroundHeight(feet + motion) - feet.Y) };
    }

    bool ClimbsCliff(Vector3 feet, out Vector3 normal)
    {
        normal = feet.Y < GroundHeight(feet) ? ground!.NormalAt(feet.X, feet.Z) : Vector3.Up;
        return normal.Y < leastUpness;
    }

    /// <summary>Sinks, slipping off whatever is too steep to stand on, and tells whether it came to stand.</summary>
    bool Descend(ref Vector3 feet, float depth)
    {
        var motion = Vector3.Down * depth;
        for (int i = 0; i < MostSlides && motion.Y < 0; i++)
        {
            float room = feet.Y - GroundHeight(feet + motion);
            if (room < -motion.Y)
                motion *= MathF.Max(room, 0) / -motion.Y;
            if (!Sweep(feet, motion, out var impact, out var shape))
            {
                feet = AboveGround(feet + motion);
                return feet.Y <= GroundHeight(feet) + Probing.Touching;
            }
            var travelled = motion.Normalized * impact.Distance;
            feet += travelled;
            if (Bears(shape, impact))
                return true;
            if (shape.NoFooting)
            {
                feet = PastEdge(feet, shape);
                motion -= travelled;
                continue;
            }
            motion = (motion - travelled).OnPlane(impact.Normal);
        }

        // Wedged between steep faces.
        return motion.Y < 0;
    }

    /// <summary>Looks straight down for something to stand on; the tread is the height at which it is touched.</summary>
    bool FindFooting(Vector3 feet, float depth, out Vector3 landed, out float tread)
    {
        float room = feet.Y - GroundHeight(feet);
        if (Sweep(feet, Vector3.Down * MathF.Min(depth, room), out var impact, out var shape))
        {
            (landed, tread) = (feet + Vector3.Down * impact.Distance, impact.Point.Y);
            return Bears(shape, impact);
        }
        (landed, tread) = (feet + Vector3.Down * room, feet.Y - room);
        return room <= depth && ground!.NormalAt(feet.X, feet.Z).Y >= leastUpness;
    }

    /// <summary>On the edge of a step the capsule touches at a slant; what counts is the face just behind that edge.</summary>
    bool Bears(in Convex shape, in Impact impact)
    {
        const float Inward = 0.02f, Above = 0.03f;
        if (shape.NoFooting)
            return false;
        var behindEdge = impact.Point - impact.Normal.Flat.Normalized * Inward + Vector3.Up * Above;
        return impact.Normal.Y >= leastUpness || (shape.Rounding == 0 && shape.From(behindEdge).Normal.Y >= leastUpness);
    }

    /// <summary>
    /// Sets the capsule just clear of the edge of a top that gives no footing, on the side of its middle that it came down
    /// on, so that it goes on down beside it. A flat top has no slope to slip down, so it has to be put there.
    /// </summary>
    Vector3 PastEdge(Vector3 feet, in Convex shape)
    {
        var outward = (feet - shape.Centre).Flat;
        float across = outward.Length();
        outward = across > Negligible ? outward / across : shape.Rotation * Vector3.Right;
        float reach = (shape.IsCylinder ? shape.Half.X : shape.Half.Flat.Length()) + shape.Rounding + capsule.Radius;
        return Slide(feet, outward * MathF.Max(reach + EdgeClearance - across, 0), out _);
    }

    Vector3 Advance(Vector3 feet, Vector3 motion) =>
        feet + (Sweep(feet, motion, out var impact, out _) ? motion.Normalized * impact.Distance : motion);

    bool Sweep(Vector3 feet, Vector3 motion, out Impact impact, out Convex shape)
    {
        (impact, shape) = (new Impact(motion.Length(), default, default), default);
        var (probe, direction, found) = (capsule.Moved(feet), motion.Normalized, false);
        foreach (var obstacle in obstacles)
        {
            if (Probing.Sweep(obstacle.Shape, probe, direction, impact.Distance, out var nearer))
                (impact, shape, found) = (nearer, obstacle.Shape, true);
        }
        return found;
    }

    float GroundHeight(Vector3 point) => ground?.HeightAt(point.X, point.Z) ?? float.NegativeInfinity;

    Vector3 AboveGround(Vector3 feet) => feet with { Y = MathF.Max(feet.Y, GroundHeight(feet)) };
}
