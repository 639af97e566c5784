namespace LastIsle.Platform.Physics;

/// <summary>Colliders, bodies and casts.</summary>
public sealed class PhysicsSystem(World world)
{
    public World World => world;

    internal void Step() { }

    internal void Interpolate() { }

    internal void Dispose() { }
}
