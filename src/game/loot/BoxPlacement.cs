namespace LastIsle.Game.Loot;

/// <summary>
/// Where a death box goes: on the ground beside the body, its long side along him, and on this side of any wall. The copy
/// that creates the box works it out, and the others take the pose that its creation carries.
/// </summary>
public static class BoxPlacement
{
    /// <summary>From the body's line to the box's middle: half a body with its arms out, half a box and a gap.</summary>
    const float Aside = 1.25f;

    /// <summary>From the box's middle to its long side.</summary>
    const float HalfDepth = 0.33f;
    const float WallGap = 0.1f;
    const float ProbeHeight = 0.7f, FloorReach = 2.5f;

    static readonly LayerMask Walls = LayerMask.Castable.Without(Layers.Player, Layers.Enemy);
    static readonly LayerMask Floors = LayerMask.Of(Layers.Ground, Layers.Landable);

    /// <param name="body">Where the body lies, on the ground.</param>
    /// <param name="facing">The way he faced as he fell.</param>
    /// <param name="along">How far behind that point the box's middle comes, level with the middle of the fallen body.</param>
    public static (Vector3 Position, Quaternion Rotation) Beside(PhysicsSystem physics, Vector3 body, Vector3 facing, float along)
    {
        var ahead = facing.Flat.Length() > 0 ? facing.Flat.Normalized : Vector3.Forward;
        var right = Quaternion.Euler(0, 90, 0) * ahead;
        var middle = body - ahead * along;
        var (side, room) = Roomier(physics, middle, right);
        var spot = middle + side * MathF.Min(Aside, MathF.Max(room - HalfDepth - WallGap, 0));
        if (!physics.Raycast(spot + Vector3.Up * ProbeHeight, Vector3.Down, out var floor, FloorReach, Floors))
            return (spot, Quaternion.Facing(side));
        var level = side - floor.Normal * Vector3.Dot(side, floor.Normal);
        return (floor.Point, Quaternion.Facing(level, floor.Normal));
    }

    /// <returns>The right side when it has room for the box, else whichever side has more.</returns>
    static (Vector3 Side, float Room) Roomier(PhysicsSystem physics, Vector3 middle, Vector3 right)
    {
        float reach = Aside + HalfDepth + WallGap;
        float Room(Vector3 side) =>
            physics.Raycast(middle + Vector3.Up * ProbeHeight, side, out var wall, reach, Walls) ? wall.Distance : reach;
        float toRight = Room(right);
        if (toRight >= reach)
            return (right, toRight);
        float toLeft = Room(-right);
        return toLeft > toRight ? (-right, toLeft) : (right, toRight);
    }
}
