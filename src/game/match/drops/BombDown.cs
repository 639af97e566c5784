namespace LastIsle.Game.Match;

/// <summary>A falling bomb. Every client has its own; in a room the master's makes the blast for all.</summary>
public sealed class BombDown : Component, ICollisionListener
{
    /// <summary>One that came to rest on something that does not set it off must not lie there for good.</summary>
    const float LongestLife = 30;

    public required Template bombPre;

    public void OnCollisionEnter(Collision collision)
    {
        if (!Object.Exists() || !SetsItOff(collision.Collider.Object))
            return;
        if (!Rooms.InRoom)
            bombPre.Create(Transform.Position, Quaternion.Identity);
        else if (Rooms.IsMasterClient)
            Rooms.CreateRoomObject(bombPre.Path, Transform.Position, Quaternion.Identity);
        Object.Destroy();
    }

    protected override void OnStart() => Object.Destroy(LongestLife);

    static bool SetsItOff(SceneObject other) =>
        other.Layer == Layers.Ground || other.Tag is Tags.Environment or Tags.Player or Tags.Enemy or Tags.Bike or Tags.CarDoor;
}
