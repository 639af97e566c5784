namespace LastIsle.Content.Models;

/// <summary>A weapon's mesh and points. Its origin is in the right hand's grip; a barrel runs along z, a haft along y.</summary>
public sealed class WeaponModel(Action<ModelKit> shapes)
{
    readonly Lazy<Mesh> mesh = new(() => ModelKit.Build(shapes));

    public Mesh Mesh => mesh.Value;
    public Vector3 Muzzle { get; init; }

    /// <summary>Where the left hand holds it.</summary>
    public Vector3 ForeGrip { get; init; }

    /// <summary>Where a scope's foot stands.</summary>
    public Vector3 ScopeMount { get; init; }
}
