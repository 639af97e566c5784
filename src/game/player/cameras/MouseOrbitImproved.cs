namespace LastIsle.Game.Player;

/// <summary>The soldier's over-the-shoulder camera: looking, zooming, the gun's kick, and keeping out of walls.</summary>
public sealed partial class MouseOrbitImproved : Component
{
    /// <summary>How far the camera stands behind a soldier on the ground.</summary>
    public const float GroundDistance = 2.9f;

    const float AimingDistance = 2;
    const float YawGain = 0.005f, PitchGain = 0.002f, ScopedGain = 0.2f;
    const float LookAroundGain = 3;
    const float AimedKick = 0.8f;
    const float LevellingRate = 6;

    /// <summary>From above and further off, all of a fallen soldier is in the picture.</summary>
    const float FallenPitch = 32, FallenDistance = 4.5f, FallenRate = 3;
    const float LandableCullDistance = 60;

    public required Transform PlayerCamTarget;
    public FlightScript? _gliderCon;
    public Transform? target;
    public CharacterControl ptrCharacterControl = null!;
    public Camera _Cam = null!;

    public float distance = 5, distanceMin = 5, distanceMax = 15;
    public float xSpeed = 120, ySpeed = 120;
    public float yMinLimit = -20, yMaxLimit = 80, xMinLimit = -30, xMaxLimit = 50;
    public float kickback = 2, LookAroundSpeed = 1;
    public bool canControl = true, aiming;

    /// <summary>Yaw and pitch in degrees.</summary>
    public float x, y;

    float? gliderYaw;
    float pitchToShed;

    /// <summary>
    /// The ray under the crosshair in the picture that the player last saw, however the soldier has turned since.
    /// </summary>
    public Ray AimRay { get; private set; }

    public static float ClampAngle(float angle, float min, float max) =>
        Math.Clamp(angle < -720 ? angle + 720 : angle > 720 ? angle - 720 : angle, min, max);

    /// <summary>Lifts a view that looks further down than this, over a moment and without taking the mouse away.</summary>
    public void LevelOut(float pitch) => pitchToShed = MathF.Max(y - pitch, 0);

    protected override void OnCreate()
    {
        _Cam = Require<Camera>();
        ptrCharacterControl = Transform.Parent!.Object.Require<CharacterControl>();
        _Cam.CullDistances[Layers.Landable] = LandableCullDistance;
        (x, y) = (Transform.EulerAngles.Y, Maths.AngleDelta(0, Transform.EulerAngles.X));
        AimRay = _Cam.CentreRay;
    }

    protected override void OnUpdate()
    {
        if (!canControl)
            return;
        ChooseTarget();
        distanceMin = ptrCharacterControl.currentWeapon.IsScoped ? 0 : AimingDistance;
        if (Scenes.InWaitingRoom)
            distanceMax = GroundDistance;
        else if (!ptrCharacterControl.alive)
            (distanceMax, aiming) = (FallenDistance, false);
    }

    protected override void OnLateUpdate()
    {
        if (canControl && target.Exists())
        {
            ReadAimButton();
            Turn();
            TurnWithMount();
            TurnWithGlider();
            ShedPitch();
            Kick();
            KeepWithinLimits();
            Place(GlideTo(target.Position));
        }
        else if (_horseCon.Exists())
        {
            LockToHorse(_horseCon);
        }
        AimRay = _Cam.CentreRay;
    }

    void ReadAimButton()
    {
        // With a scope the soldier decides, so that zoom and overlay can never get out of step.
        if (ptrCharacterControl.currentWeapon.IsScoped)
            aiming = ptrCharacterControl.sniperAim;
        else if (Input.Pressed(Buttons.Aim))
            aiming = !aiming;
    }

    void Turn()
    {
        LookAroundSpeed = Input.Held(Buttons.LookAround) ? LookAroundGain : 1;
        float gain = LookAroundSpeed * LookSettings.Sensitivity(Store) / LookSettings.NormalSensitivity;
        if (_Cam.FieldOfView != Scopes.NakedEye)
            gain *= ScopedGain;
        x += Input.Axis(Axes.TouchHorizontal) * xSpeed * YawGain * gain;
        y -= Input.Axis(Axes.TouchVertical) * ySpeed * PitchGain * gain;
    }

    /// <summary>The keys steer a glider, and its rider should not need the mouse to see where he is going.</summary>
    void TurnWithGlider()
    {
        float? yaw = _gliderCon.IfExists()?.Transform.EulerAngles.Y;
        if (yaw != null && gliderYaw != null)
            x += Maths.AngleDelta(gliderYaw.Value, yaw.Value);
        gliderYaw = yaw;
    }

    void ShedPitch()
    {
        float step = pitchToShed * Maths.Clamp01(Time.Delta * LevellingRate);
        (y, pitchToShed) = (y - step, pitchToShed - step);
    }

    void Kick()
    {
        var weapon = ptrCharacterControl.currentWeapon;
        float kick = weapon.weaponKickBack;
        if (ptrCharacterControl.shooting)
        {
            y -= (Wobble() + kick * (aiming ? AimedKick : 1)) * kickback;
            x -= Random.Range(-kick, kick) * kickback;
        }
        if (Input.Released(Buttons.Fire) && (weapon.magazine > 0 || weapon.totalAmmo > 0))
            y += (Wobble() + kick) * kickback;
    }

    float Wobble() => Random.Range(-0.3f, 0.1f);

    void KeepWithinLimits()
    {
        y = ClampAngle(y, yMinLimit, yMaxLimit);
        if (!ptrCharacterControl.alive)
            y = Maths.Lerp(y, MathF.Max(y, FallenPitch), Time.Delta * FallenRate);
        if (!ptrCharacterControl.atWall)
            return;

        // The yaw counts whole turns, the wall's does not: only the difference between them can be limited.
        float wallYaw = ptrCharacterControl.currentWallAngleY;
        x = wallYaw + ClampAngle(Maths.AngleDelta(wallYaw, x), xMinLimit, xMaxLimit);
    }
}
