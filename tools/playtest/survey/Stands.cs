using LastIsle.Content.Islands;
using LastIsle.Game;
using LastIsle.Playtest.Gallery;
using LastIsle.Playtest.Match;

namespace LastIsle.Playtest.Survey;

/// <summary>
/// Finds the spots of the survey on the island, one building or wood of each kind, near the first place where there is a
/// choice: floors indoors a metre apart, spots a metre apart along the outside of walls, hedges and tents, and clearings in
/// woods where a tank fits.
/// </summary>
public static class Stands
{
    /// <summary>The kinds of building that can be entered; houses come in several sizes, each of its own plan.</summary>
    public static readonly string[] Buildings = ["house", "barn", "shed", "workshop", "warehouse", "hangar", "church"];

    /// <summary>What one stands with one's back to, besides the buildings' outer walls.</summary>
    public static readonly string[] Backdrops = ["hedgerow", "tent"];

    public static readonly string[] Woods = ["conifer", "tree"];

    /// <summary>What a soldier or a tank cannot stand in; the ground is felt for on its own.</summary>
    static readonly LayerMask InTheWay = CameraSight.Solid.Without(Layers.Ground);

    const float Spacing = 1;

    /// <summary>Half a soldier's width and a little more: his back is that far from the wall.</summary>
    const float OffTheWall = 0.45f;

    const float Chest = 1.2f, SoldierRadius = 0.32f, Knees = 0.5f, RoofReach = 12, FloorReach = 2.5f;

    /// <summary>A floor higher than this above the building's foot is the top of a crate or a bale.</summary>
    const float HighestFloor = 0.6f;

    /// <summary>Half the square of a wood that the tank is tried in, round one of its trees.</summary>
    const float WoodHalf = 9;

    /// <summary>Balls along the hull that must be clear of trunks for the tank to stand there.</summary>
    const float HullRadius = 1.7f, HullReach = 2.2f, HullHeight = 1.4f;

    /// <summary>One placement of each kind of building, a house of each size.</summary>
    public static IEnumerable<Placement> OneOfEachBuilding() => Island.Land.Placements
        .Where(each => Buildings.Contains(each.Prop.Name) && Island.IsDry(each.Position))
        .GroupBy(each => (each.Prop.Name, Size: Vector3.Round(Footprint(each.Prop).Size)))
        .Select(kind => kind.MinBy(each => Vector3.Distance(each.Position, Island.Places[0].Centre)));

    /// <summary>Every spot a metre apart on the floors of a building where a soldier fits under its roof, within its walls.</summary>
    public static IEnumerable<Stand> Rooms(World world, Placement building)
    {
        var area = Footprint(building.Prop);
        for (float x = area.Min.X + Spacing / 2; x < area.Max.X; x += Spacing)
        {
            for (float z = area.Min.Z + Spacing / 2; z < area.Max.Z; z += Spacing)
            {
                var chest = building.ToWorld(new Vector3(x, Chest, z));
                if (!world.Physics.Raycast(chest, Vector3.Down, out var floor, FloorReach, CameraSight.Solid))
                    continue;
                var foot = floor.Point;
                if (foot.Y - building.Position.Y < HighestFloor && IsIndoors(world, building, foot) && Fits(world, foot))
                    yield return new Stand(foot, building.Yaw + 90 * ((int)(x + z) & 3), $"{Name(building)}, room");
            }
        }
    }

    /// <summary>Spots a metre apart round the outside of a building or prop, each with his back to it.</summary>
    public static IEnumerable<Stand> Around(World world, Placement placement)
    {
        var area = Footprint(placement.Prop);
        var (centre, half) = (area.Centre, area.Size / 2 + new Vector3(OffTheWall));
        foreach (var (outward, along, length) in new[]
        {
            (Vector3.Forward, Vector3.Right, half.X), (Vector3.Back, Vector3.Right, half.X),
            (Vector3.Right, Vector3.Forward, half.Z), (Vector3.Left, Vector3.Forward, half.Z),
        })
        {
            float depth = MathF.Abs(Vector3.Dot(outward, half));
            for (float offset = -length + Spacing / 2; offset < length; offset += Spacing)
            {
                var local = centre + outward * depth + along * offset;
                var foot = Island.OnGround(placement.ToWorld(local with { Y = 0 }));
                if (Island.IsDry(foot) && Fits(world, foot))
                    yield return new Stand(foot, (placement.Rotation * outward).Yaw, $"{Name(placement)}, back to it");
            }
        }
    }

    /// <summary>Spots a metre apart in a wood of a kind, where the tank's hull is clear of every trunk.</summary>
    public static IEnumerable<Stand> InWood(World world, string trees)
    {
        var middle = TightSpots.InWood(trees).Position;
        for (float x = -WoodHalf; x <= WoodHalf; x += Spacing)
        {
            for (float z = -WoodHalf; z <= WoodHalf; z += Spacing)
            {
                var foot = Island.OnGround(middle + new Vector3(x, 0, z));
                bool clear = Island.IsDry(foot) && new[] { -HullReach, 0, HullReach }.All(along =>
                    !world.Physics.CheckSphere(foot + new Vector3(0, HullHeight, along), HullRadius, InTheWay));
                if (clear)
                    yield return new Stand(foot, 0, trees == "conifer" ? "pines" : "broad-leaved trees");
            }
        }
    }

    /// <summary>The box of what stands on the ground, in the prop's space: its first solid, or its finest look's bounds.</summary>
    static Bounds Footprint(Prop prop)
    {
        if (prop.Solids is [var floor, ..] && floor.Size.X > 1 && floor.Size.Z > 1 && Buildings.Contains(prop.Name))
            return new Bounds(floor.Centre - floor.Size / 2, floor.Centre + floor.Size / 2);
        return prop.Levels[0].Mesh.Bounds;
    }

    static string Name(Placement placement) =>
        placement.Prop.Name == "house" ? $"house {Footprint(placement.Prop).Size.X:0.#} m" : placement.Prop.Name;

    /// <summary>Under a roof, and with walls round him, as against under a porch or an eave.</summary>
    static bool IsIndoors(World world, Placement building, Vector3 foot)
    {
        var chest = foot + Vector3.Up * Chest;
        if (!world.Physics.Raycast(chest, Vector3.Up, out _, RoofReach, CameraSight.Solid))
            return false;
        float reach = Footprint(building.Prop).Size.Length();
        return new[] { Vector3.Forward, Vector3.Back, Vector3.Left, Vector3.Right }.All(side =>
            world.Physics.Raycast(chest, building.Rotation * side, out _, reach, CameraSight.Solid));
    }

    static bool Fits(World world, Vector3 foot) =>
        !world.Physics.CheckSphere(foot + Vector3.Up * Knees, SoldierRadius, InTheWay)
        && !world.Physics.CheckSphere(foot + Vector3.Up * Chest, SoldierRadius, InTheWay);
}
