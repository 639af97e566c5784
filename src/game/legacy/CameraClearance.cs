using LastIsle.Game.Player;
using LastIsle.Game.Vehicles;

namespace LastIsle.Game.Legacy;

/// <summary>
/// Keeps the player camera out of walls and hills, which would hide the soldier and catch his shots, and out of the leaves
/// of trees, bushes and hedges, which the tank's high view would otherwise reach. It goes after the rig, keeps the view
/// that the rig turned, and only chooses where the camera stands: whom it follows stays in the picture.
/// </summary>
public sealed partial class CameraClearance : Component
{
    /// <summary>
    /// Narrower than the soldier, who may lean on a wall, and yet wide enough to hold the near plane's corners.
    /// </summary>
    const float Radius = 0.26f, NearClip = 0.14f;

    /// <summary>The camera never reaches its target, or it would lose its heading.</summary>
    const float Nearest = 0.04f;
    const float EaseRate = 6;

    static readonly LayerMask Blocking = LayerMask.Castable.Without(Layers.Player, Layers.Enemy, Layers.Tank, Layers.Loot);

    /// <summary>On foot a tank is as solid as a wall: from its far side it would hide him.</summary>
    static readonly LayerMask BlockingOnFoot = Blocking.With(Layers.Tank);

    readonly CameraRoom room = new(Blocking), roomOnFoot = new(BlockingOnFoot);
    float distance = float.MaxValue;
    Camera camera = null!;

    protected override void OnCreate() => (camera = Require<Camera>()).NearClip = NearClip;

    protected override void OnLateUpdate()
    {
        var rig = Require<PlayerCamera>();
        if (rig.target is not { } target || !target.Exists())
            return;
        var back = -Transform.Forward;
        camera.NearClip = NearClip;
        float eased = distance == float.MaxValue ? rig.distance : Maths.Lerp(distance, rig.distance, Time.Delta * EaseRate);
        float radius = MathF.Max(Radius, CameraRoom.NearPlaneReach(camera));
        var (pivot, free) = LegacySoldier.Local is { isDrive: false } soldier && target == soldier.lookPos
            ? BesideHim(soldier, back, rig.distance, eased, radius)
            : target.Object.GetInParents<TankBase>() is { } tank
                ? BesideTank(tank, back, rig.distance, eased, radius)
                : (target.Position, room.Free(Physics, target.Position, back, Transform.Up, eased, radius));
        distance = MathF.Max(free, Nearest);
        Transform.Position = pivot + back * distance;
    }
}
