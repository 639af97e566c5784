namespace LastIsle.Platform.Navigation;

/// <summary>Gives this world's agents the land that they find their ways on. Without one they walk straight and level.</summary>
public sealed class WalkableLand : Component
{
    public required Land Land { get; init; }

    internal PathFinder Finder => field ??= new PathFinder(NavGrid.Of(Land));

    /// <summary>For whole paths that are asked for at once, which must not disturb an agent's unfinished search.</summary>
    internal PathFinder SpareFinder => field ??= new PathFinder(NavGrid.Of(Land));

    /// <summary>Does the work that all worlds on a land share, on any thread, so that none of them has to wait for it.</summary>
    public static void Prepare(Land land) => NavGrid.Of(land);

    internal override void OnAttached() => World.Navigation.Lands.Add(this);

    internal override void OnDetached() => World.Navigation.Lands.Remove(this);
}
