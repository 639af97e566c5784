namespace LastIsle.Game.Player;

/// <summary>The free orbit camera of a match scene: it watches the plane, and follows the legacy soldier and the tanks.</summary>
public sealed class PlayerCamera : Component
{
    /// <summary>
    /// The turn for one unit of look at normal settings. The same movement turns the same in a slow frame as in a quick one,
    /// which a mouse needs; it is the turn that a frame at the game's rate of thirty used to give.
    /// </summary>
    const float TurnGain = 2.6f * 1.2f / 30;
    const float LowestPitch = -70, HighestPitch = 30;
    const float GroundFarClip = 250;
    const float PullInRate = 10;

    public float distance, turnSpeed, x, y, tempDist;
    public float lingMin = LookSettings.NormalSensitivity;
    public float distanceMax = 6;
    public Transform? target, camOrigin;
    public Vector3 wallHitPos;
    public Camera mainCamera = null!;

    public static PlayerCamera? Instance => World.Current.Singleton<PlayerCamera>();

    public void SetClippingPlanesFar() => mainCamera.FarClip = GroundFarClip;

    public void AvoidCollisions()
    {
        if (!target.Exists() || !camOrigin.Exists())
            return;
        if (Physics.Linecast(target.Position, camOrigin.Position, out var hit))
            wallHitPos = hit.Point;
        tempDist = MathF.Min(Vector3.Distance(wallHitPos, Transform.Position), distanceMax);
        distance = Maths.Lerp(distance, tempDist, Time.Delta * PullInRate);
    }

    protected override void OnCreate()
    {
        World.SetSingleton(this);
        mainCamera = Require<Camera>();
        turnSpeed = LookSettings.TurnSpeed(Store);
        lingMin = LookSettings.Sensitivity(Store);
        (x, y) = (250, -40);
    }

    protected override void OnLateUpdate()
    {
        lingMin = LookSettings.Sensitivity(Store);
        float step = lingMin * turnSpeed * TurnGain;
        x += Input.Axis(Axes.TouchHorizontal) * step;
        y = Math.Clamp(y + Input.Axis(Axes.TouchVertical) * step, LowestPitch, HighestPitch);
        if (!target.Exists())
            return;
        Transform.Position = Quaternion.Euler(y, x, 0) * new Vector3(0, 0, distance) + target.Position;
        Transform.LookAt(target.Position);
    }
}
