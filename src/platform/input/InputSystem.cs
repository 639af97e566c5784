namespace LastIsle.Platform.Input;

/// <summary>Keys, the pointer, and the named sticks and buttons.</summary>
public sealed class InputSystem(World world)
{
    public World World => world;

    internal void BeginFrame() { }
}
