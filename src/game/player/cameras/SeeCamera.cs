/*
 * Turns the camera around its target by touch input, then places it at the rotated offset and
 * points it at the target.
 */
namespace LastIsle.Game.Player;

/// <summary>A camera that circles its target at a fixed offset.</summary>
public sealed class SeeCamera : Component
{
    const float LowestPitch = -70, HighestPitch = 30;

    public Vector3 distance;
    public Transform? target;
    public float turnSpeed, x, y;

    public static SeeCamera? Instance => World.Current.Singleton<SeeCamera>();

    protected override void OnCreate()
    {
        World.SetSingleton(this);
        turnSpeed = LookSettings.TurnSpeed(Store);
    }

    protected override void OnLateUpdate()
    {
        float step = turnSpeed * Time.Delta;
        // The angles change before the target is checked, so input still counts without a target
        // and shows once one is set.
        x += Input.Axis(Axes.TouchHorizontal) * step;
        y = Math.Clamp(y + Input.Axis(Axes.TouchVertical) * step, LowestPitch, HighestPitch);
        if (!target.Exists())
            return;
        Transform.Position = Quaternion.Euler(y, x, 0) * distance + target.Position;
        Transform.LookAt(target.Position);
    }
}
