namespace LastIsle.Platform.Ui;

/// <summary>The retained interface.</summary>
public sealed class UiSystem(World world)
{
    public World World => world;

    internal void Advance() { }
}
