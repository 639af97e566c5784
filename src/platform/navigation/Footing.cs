namespace LastIsle.Platform.Navigation;

/// <summary>Tells where on a land a person can stand. Only the lowest storey counts. It is for one thread at a time.</summary>
sealed class Footing(Land land)
{
    public const float HighestStep = 0.45f;

    /// <summary>The cosine of the steepest slope.</summary>
    public const float LeastUpness = 0.71f;

    /// <summary>Ground must be this far above the sea to be dry.</summary>
    public const float Shore = 0.1f;

    /// <summary>The room kept from walls. Any more, and a doorway that lies slantwise to the grid would be closed.</summary>
    public const float Clearance = 0.28f;

    const float Headroom = 1.8f;

    /// <summary>How far a floor, a pier or a bridge can lie above the ground or the water.</summary>
    const float HighestFloor = 6;

    readonly Scenery scenery = Scenery.Of(land);
    readonly List<int> near = [];

    /// <summary>The ground or the water at a spot, as if there were no scenery.</summary>
    public Floor BareAt(float x, float z)
    {
        float ground = land.Ground.HeightAt(x, z);
        bool walkable = ground >= land.SeaLevel + Shore && land.Ground.NormalAt(x, z).Y >= LeastUpness;
        return new Floor(MathF.Max(ground, land.SeaLevel), IsRaised: false, walkable);
    }

    /// <summary>The floor at a spot: the lowest surface with room above it.</summary>
    public Floor At(float x, float z)
    {
        var floor = BareAt(x, z);
        float lowest = floor.Height;
        scenery.Gather(new Bounds(new(x, lowest, z), new(x, lowest + HighestFloor + Headroom, z)).Grown(Clearance), near);
        while (Covering(new Vector3(x, floor.Height, z), floor.IsWalkable || floor.IsRaised ? Headroom : HighestFloor) is { } top)
            floor = new Floor(top.Point.Y, IsRaised: true, top.Normal.Y >= LeastUpness && top.Point.Y <= lowest + HighestFloor);
        return floor with { IsWalkable = floor.IsWalkable && IsClear(new Vector3(x, floor.Height, z)) };
    }

    /// <summary>
    /// The height for feet that walk to a spot: the ground, or a floor no more than a step above where they are.
    /// </summary>
    public float Tread(Vector3 feet)
    {
        const float Reach = HighestStep + 0.15f;
        float height = land.Ground.HeightAt(feet.X, feet.Z);
        var knee = feet with { Y = MathF.Max(feet.Y, height) + Reach };
        scenery.Gather(new Bounds(feet with { Y = height }, knee), near);
        foreach (int solid in near)
        {
            if (Probing.Sweep(scenery.ShapeOf(solid), Probe.Sphere(knee, 0), Vector3.Down, knee.Y - height, out var top)
                && top.Distance > 0)
                height = top.Point.Y;
        }
        return height;
    }

    /// <summary>The top of a solid that leaves no room to stand at a point.</summary>
    Impact? Covering(Vector3 feet, float room)
    {
        foreach (int solid in near)
        {
            var (shape, bounds) = (scenery.ShapeOf(solid), scenery.BoundsOf(solid));
            if (bounds.Max.Y <= feet.Y + Probing.Touching || bounds.Min.Y >= feet.Y + room)
                continue;
            Vector3 above = feet with { Y = bounds.Max.Y + 1 }, below = feet with { Y = bounds.Min.Y - 1 };
            if (Probing.Sweep(shape, Probe.Sphere(above, 0), Vector3.Down, above.Y - feet.Y, out var top)
                && top.Point.Y > feet.Y + Probing.Touching
                && Probing.Sweep(shape, Probe.Sphere(below, 0), Vector3.Up, feet.Y + room - below.Y, out _))
                return top;
        }
        return null;
    }

    bool IsClear(Vector3 feet)
    {
        var trunk = new Probe(feet + Vector3.Up * (HighestStep + 0.05f), feet + Vector3.Up * (Headroom - Clearance), Clearance);
        foreach (int solid in near)
        {
            if (Probing.Separate(scenery.ShapeOf(solid), trunk) is { Gap: < 0 } touch && touch.Point.Y > feet.Y + HighestStep)
                return false;
        }
        return true;
    }
}

/// <summary>The surface at a spot; it is raised where it is the top of a solid and not the ground.</summary>
readonly record struct Floor(float Height, bool IsRaised, bool IsWalkable);
