namespace LastIsle.Platform.Animation;

/// <summary>Runs the animators.</summary>
public sealed class AnimationSystem(World world)
{
    public World World => world;

    internal void Advance() { }
}
