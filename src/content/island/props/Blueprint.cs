namespace LastIsle.Content.Islands;

/// <summary>The pieces of scenery that move or break, and so are scene objects of each world and no part of the land.</summary>
public enum FixtureKind { Door, Pane, CoverWall, Hedge, MillSails, Radar }

/// <summary>Where a piece of scenery that moves or breaks belongs.</summary>
public readonly record struct Fixture(FixtureKind Kind, Vector3 Position, float Yaw = 0);

/// <summary>A prop with what the game wants to know of it, all in the prop's space.</summary>
/// <param name="Footprint">The box of what stands on the ground.</param>
sealed record Blueprint(Prop Prop, Bounds Footprint, IReadOnlyList<Vector3> Loot, IReadOnlyList<Fixture> Fixtures)
{
    public bool HasRooms { get; init; }
}
