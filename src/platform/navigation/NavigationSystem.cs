namespace LastIsle.Platform.Navigation;

/// <summary>Moves the navigation agents.</summary>
public sealed class NavigationSystem(World world)
{
    public World World => world;

    internal void Advance() { }
}
