namespace LastIsle.Platform.Physics;

/// <summary>A shape that a search found: a collider's, or that of a solid of the scenery.</summary>
readonly struct Obstacle
{
    const ulong FirstSceneryId = 1UL << 40;

    readonly Collider? collider;
    readonly LandCollider? land;
    readonly int solid;

    public Obstacle(Collider collider) => (this.collider, Shape) = (collider, collider.Placed);

    public Obstacle(LandCollider land, int solid) => (this.land, this.solid, Shape) = (land, solid, land.Scenery.ShapeOf(solid));

    public Convex Shape { get; }

    /// <summary>For scenery this may have to make a stand-in, so it is asked for only once the obstacle matters.</summary>
    public Collider Collider => collider ?? land!.StandInFor(solid);
    public Body? Body => collider?.Body;
    public ulong Id => collider?.Id ?? FirstSceneryId + (ulong)solid;
}

/// <summary>What a search is for.</summary>
/// <param name="Ignoring">A transform whose colliders, and whose descendants' colliders, are passed over.</param>
/// <param name="For">A collider that asks what it can touch; those that it passes through are left out.</param>
readonly record struct Filter(LayerMask Mask, bool Triggers = false, Transform? Ignoring = null, Collider? For = null)
{
    public bool Accepts(Collider collider) =>
        Mask.Contains(collider.Object.Layer)
        && collider.IsLive
        && (Ignoring == null || !collider.Transform.IsUnder(Ignoring))
        && (For == null || !PassesThrough(For, collider));

    static bool PassesThrough(Collider asking, Collider other) =>
        asking == other || (asking.Ignored?.Contains(other) ?? false) || (asking.Body is { } body && body == other.Body);
}
