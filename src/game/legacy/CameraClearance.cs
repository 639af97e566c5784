using LastIsle.Game.Player;

namespace LastIsle.Game.Legacy;

/// <summary>
/// Keeps the player camera out of walls and hills, which would hide the soldier and catch his shots, and out of the leaves
/// of trees, bushes and hedges, which the tank's high view would otherwise reach. It goes after the rig.
/// </summary>
public sealed class CameraClearance : Component
{
    /// <summary>
    /// Narrower than the soldier, who may lean on a wall, and yet wide enough to hold the near plane's corners.
    /// </summary>
    const float Radius = 0.26f, NearClip = 0.14f;

    /// <summary>The camera never reaches its target, or it would lose its heading.</summary>
    const float Nearest = 0.04f;
    const float EaseRate = 6;

    static readonly LayerMask Blocking = LayerMask.Castable.Without(Layers.Player, Layers.Enemy, Layers.Tank, Layers.Loot);

    readonly CameraRoom room = new(Blocking);
    float distance = float.MaxValue;
    Camera camera = null!;

    protected override void OnCreate() => (camera = Require<Camera>()).NearClip = NearClip;

    protected override void OnLateUpdate()
    {
        var rig = Require<PlayerCamera>();
        if (!rig.target.Exists())
            return;
        Vector3 pivot = rig.target.Position, back = -Transform.Forward;
        float eased = distance == float.MaxValue ? rig.distance : Maths.Lerp(distance, rig.distance, Time.Delta * EaseRate);
        float radius = MathF.Max(Radius, CameraRoom.NearPlaneReach(camera));
        distance = MathF.Max(room.Free(Physics, pivot, back, Transform.Up, eased, radius), Nearest);
        Transform.Position = pivot + back * distance;
    }
}
