namespace LastIsle.Platform.Rooms;

/// <summary>The connection to the room service.</summary>
public sealed class RoomClient(World world)
{
    public World World => world;

    internal void Receive() { }

    internal void Send() { }

    internal void Dispose() { }
}
