namespace LastIsle.Content.Islands;

/// <summary>A named place; the text key gives its name in the player's language.</summary>
public sealed record Place(string TextKey, Vector3 Centre, float Radius);

/// <summary>A road along its middle line: a paved one or a dirt track.</summary>
public sealed record Road(IReadOnlyList<Vector3> Points, bool Paved)
{
    public float Width => Paved ? 7 : 5;

    public IEnumerable<(Vector3 From, Vector3 To)> Stretches => Points.Zip(Points.Skip(1));
}

/// <summary>
/// A point on a floor or on the ground where loot can lie. With a gun at each gun spot, one is in reach everywhere.
/// </summary>
public readonly record struct LootSpot(Vector3 Position, bool Gun, bool Indoors);

/// <summary>Level, clear ground where a vehicle or a horse can stand.</summary>
public readonly record struct VehicleSpot(Vector3 Position, float Yaw, bool AtFarm);
