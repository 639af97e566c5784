namespace LastIsle.Platform.Audio;

/// <summary>What is sounding.</summary>
public sealed class AudioSystem(World world)
{
    public World World => world;

    internal void Advance() { }
}
