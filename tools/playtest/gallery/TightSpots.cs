using LastIsle.Content.Islands;
using LastIsle.Game;

namespace LastIsle.Playtest.Gallery;

/// <summary>Places on the island where a camera has little room, near the first place, where landings are tried out.</summary>
public static class TightSpots
{
    const float Wall = 0.3f, Floor = 0.12f, Wood = 12;
    const float WaistHeight = 0.7f, FaceReach = 6;

    /// <summary>What a body may not lie in: trunks on their own layer, and all else that one can land on.</summary>
    public static readonly LayerMask Solids = LayerMask.Of(Layers.Default, Layers.Landable);

    /// <summary>How far the floor, the first of a house's solids, stops short of its outer faces.</summary>
    const float FloorInset = 0.05f;

    /// <summary>Puts the camera's pivot, over his right shoulder, in line with a window that he has his back to.</summary>
    const float ShoulderToWindow = 0.6f;

    public static Placement Nearest(string prop, Func<Placement, bool>? fits = null) => Island.Land.Placements
        .Where(each => each.Prop.Name == prop && (fits?.Invoke(each) ?? true))
        .MinBy(each => Vector3.Distance(each.Position, Island.Places[0].Centre));

    /// <summary>The nearest of a kind of tree that stands among others of its kind.</summary>
    public static Placement InWood(string trees) => Nearest(trees, each =>
        Island.Land.PlacementsIn(new Bounds(each.Position, each.Position).Grown(Wood)).Count(other => other.Prop.Name == trees)
            > 4);

    /// <summary>
    /// A spot on the floor of a house with two rooms so far from its side wall, and the heading that turns his back to it.
    /// Farther than a metre, his camera's pivot is in line with the window in that wall.
    /// </summary>
    public static (Vector3 Foot, float Yaw) InHouse(float fromSideWall)
    {
        var house = Nearest("house", each => each.Prop.Solids[0].Size.X > 10);
        float halfWidth = house.Prop.Solids[0].Size.X / 2;
        var spot = new Vector3(halfWidth - Wall - fromSideWall, Floor, fromSideWall < 1 ? -1.2f : -ShoulderToWindow);
        return (house.ToWorld(spot), (house.Rotation * Vector3.Left).Yaw);
    }

    /// <summary>
    /// The nearest prop of that name with open ground before it: a spot on the ground so far out from its face, and the
    /// way back to it.
    /// </summary>
    public static (Vector3 Foot, Vector3 Back) BeforeFace(PhysicsSystem physics, string prop, float fromFace)
    {
        var (foot, back) = (Vector3.Zero, Vector3.Zero);
        var found = Nearest(prop, each =>
        {
            back = -(each.Rotation * Vector3.Forward);
            var outside = Island.OnGround(each.Position - back * FaceReach) + Vector3.Up * WaistHeight;
            if (!Island.IsOpenGround(outside) || !physics.Raycast(outside, back, out var face, FaceReach, Solids))
                return false;
            foot = Island.OnGround(face.Point - back * fromFace);
            return true;
        });
        return found.Prop == null ? throw new InvalidOperationException($"No {prop} stands on open ground.") : (foot, back);
    }

    /// <summary>A spot on the ground so far before a prop, and the heading that turns his back to it.</summary>
    public static (Vector3 Foot, float Yaw) Before(Placement placement, float away)
    {
        var outward = placement.Rotation * Vector3.Forward;
        return (Island.OnGround(placement.Position + outward * away), outward.Yaw);
    }

    /// <summary>
    /// A spot so far from the right-hand side wall of a house with two rooms, inside or outside, so far along it from the
    /// window in its middle, and the heading that turns his back to that wall.
    /// </summary>
    public static (Vector3 Foot, float Yaw) BackToSideWall(float fromWall, float along, bool inside)
    {
        var house = Nearest("house", each => each.Prop.Solids[0].Size.X > 10);
        float face = house.Prop.Solids[0].Size.X / 2 + FloorInset;
        var spot = inside ? new Vector3(face - Wall - fromWall, Floor, along) : new Vector3(face + fromWall, 0, along);
        var away = house.Rotation * (inside ? Vector3.Left : Vector3.Right);
        var foot = house.ToWorld(spot);
        return (inside ? foot : Island.OnGround(foot), away.Yaw);
    }

    /// <summary>
    /// A spot in a house with two rooms so far before a piece of its furniture, "shelves" on the wall between the rooms or
    /// the side of the "bed" in the corner, and the heading that turns his back to it.
    /// </summary>
    public static (Vector3 Foot, float Yaw) BeforeFurniture(string piece, float away)
    {
        const float ShelvesFront = 0.7f, ShelvesAlong = 1.2f, BedAlong = 1.05f, BedSide = 1.15f;
        var house = Nearest("house", each => each.Prop.Solids[0].Size.X > 10);
        var corner = new Vector3(house.Prop.Solids[0].Size.X / 2 + FloorInset - Wall, Floor,
            house.Prop.Solids[0].Size.Z / 2 + FloorInset - Wall);
        var (spot, facing) = piece == "shelves"
            ? (new Vector3(-ShelvesFront - away, Floor, corner.Z - ShelvesAlong), Vector3.Left)
            : (new Vector3(corner.X - BedAlong, Floor, corner.Z - BedSide - away), Vector3.Back);
        return (house.ToWorld(spot), (house.Rotation * facing).Yaw);
    }

    /// <summary>A spot under the nearest tent, so far along its ridge from the middle, and the heading along it.</summary>
    public static (Vector3 Foot, float Yaw) InTent(float along)
    {
        var tent = Nearest("tent");
        var ridge = tent.Rotation * Vector3.Right;
        return (Island.OnGround(tent.Position + ridge * along), ridge.Yaw);
    }
}
