namespace LastIsle.Content.Models;

/// <summary>A weapon's mesh and points. Its origin is in the right hand's grip; a barrel runs along z, a haft along y.</summary>
public sealed class WeaponModel(Action<ModelKit> shapes, Action<ModelKit>? pumpShapes = null)
{
    readonly Lazy<Mesh> whole = new(() => ModelKit.Build(shapes + pumpShapes));
    readonly Lazy<Mesh> stock = new(() => ModelKit.Build(shapes));
    readonly Lazy<Mesh?> pump = new(() => pumpShapes == null ? null : ModelKit.Build(pumpShapes));

    public Mesh Mesh => whole.Value;

    /// <summary>The sliding fore-end of a gun that has one, and the gun without it.</summary>
    public Mesh? Pump => pump.Value;
    public Mesh WithoutPump => pumpShapes == null ? Mesh : stock.Value;

    public Vector3 Muzzle { get; init; }

    /// <summary>Where the left hand holds it.</summary>
    public Vector3 ForeGrip { get; init; }

    /// <summary>Where a scope's foot stands.</summary>
    public Vector3 ScopeMount { get; init; }
}
