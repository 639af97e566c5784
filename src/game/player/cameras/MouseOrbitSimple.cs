/*
 * Orbits the camera around PlayerCamTarget, adding mouse movement to two angles on each physics
 * step and easing the rotation towards them. The starting angles come from the local rotation in
 * OnStart.
 */
namespace LastIsle.Game.Player;

/// <summary>A plain orbit camera that eases after the mouse.</summary>
public sealed class MouseOrbitSimple : Component
{
    const float MouseGain = 0.02f;
    const float FollowRate = 5;
    const float ShakeRadius = 0.5f;

    public Transform? PlayerCamTarget;
    public Camera? playerCam;
    public float distance = 5, xSpeed = 120, ySpeed = 120;
    public float x, y, z;

    public void cameraHyperDrive() => Transform.LocalPosition += Random.InsideUnitSphere * ShakeRadius;

    protected override void OnStart()
    {
        playerCam = World.Graphics.MainCamera;
        var angles = Transform.LocalEulerAngles;
        (x, y, z) = (angles.Y, angles.X, angles.Z);
    }

    protected override void OnPhysicsStep()
    {
        if (!PlayerCamTarget.Exists())
            return;
        bool upsideDown = playerCam.Exists() && playerCam.Transform.Up.Y < 0;
        y -= Input.Axis(Axes.MouseY) * ySpeed * MouseGain;
        // Yaw grows with distance: at distance 5 and speed 120, one unit of mouse gives 12
        // degrees. Pitch has no limit, so the camera can tip over, and the sign then flips.
        x += Input.Axis(Axes.MouseX) * xSpeed * distance * (upsideDown ? -MouseGain : MouseGain);
        var rotation = Maths.Lerp(Transform.Rotation, Quaternion.Euler(y, x, 0), Time.Delta * FollowRate);
        Transform.SetPose(rotation * new Vector3(0, 0, -distance) + PlayerCamTarget.Position, rotation);
    }
}
