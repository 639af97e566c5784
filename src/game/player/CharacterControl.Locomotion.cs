namespace LastIsle.Game.Player;

// Walking comes from the animations' root motion; the capsule is moved here only by gravity and in the descent.
public sealed partial class CharacterControl
{
    const float FullStick = 2;
    const float GroundReach = 2;
    const float GroundGravity = 10, TerminalSpeed = 15;
    const float BodyTurnRate = 10;
    const float LookReturnSmoothing = 0.15f, LookReturnSeconds = 0.5f;
    const float WalkingSpread = 5;
    const int JumpLayer = 4;

    /// <summary>
    /// In the air a unit of stick is a metre in each frame of the normal rate; timing it keeps slow machines level.
    /// </summary>
    const float DriftPerSecond = 30;

    static readonly int JumpState = Animator.Hash("JumpFWD");
    static readonly LayerMask Footing = LayerMask.Of(Layers.Ground, Layers.Landable);
    static readonly LayerMask HardFooting = LayerMask.Of(Layers.Player, Layers.Landable);

    public required AudioClip[] m_FootstepSounds, m_GroundFootstepSounds;
    public required AudioClip landingSound;

    public bool _crouch, _run, _jump, isGroundedTemp, isAutoMove;
    public bool canRotate = true;
    public bool lookAround, lookaroundReturn;

    /// <summary>The stick, from -2 to 2.</summary>
    public float vertical, horizontal;
    public float _speed, _strafe;

    /// <summary>How far the run forwards (t) and sideways (x) has built up, 0 to 1.</summary>
    public float t, x;

    /// <summary>The camera's angles when looking around began, and the speeds of its swing back.</summary>
    public float TempX, TempY, a, b;
    public float rotY, AimYSpeed = 4;

    /// <summary>How far the crosshair is spread.</summary>
    public float aimOffsetValue;

    /// <summary>Zero during the descent, when the soldier sinks at <see cref="_fallingSpeed"/> instead.</summary>
    public float gravity = 3;
    public float _fallingSpeed = 1;
    public Vector3 moveDirection;

    /// <summary>The backpack slot that auto-move put away.</summary>
    public int tempWeaponArrayIndex = NoSlot;

    public bool isGrounded()
    {
        bool touching = Physics.CheckSphere(Transform.Position, GroundReach, Footing);
        if (touching && IsMine && !_animator.ApplyRootMotion)
            TouchDown();
        return touching;
    }

    public void AutoMoveBtn()
    {
        if (!alive)
            return;
        SetAutoMove(!isAutoMove);
    }

    public void SetLookAroundReturnDone() => lookAround = lookaroundReturn = false;

    /// <summary>Animation event.</summary>
    public void footStep()
    {
        if (!isGrounded() || !_charCtrl.Enabled || !Cast(new Ray(Transform.Position + Vector3.Up, -Transform.Up), 2, out var hit))
            return;
        var clips = HardFooting.Contains(hit.Collider.Object.Layer) ? m_GroundFootstepSounds : m_FootstepSounds;
        if (FreshClip.Draw(clips, Random) is { } clip)
            Play(clip);
    }

    /// <summary>Animation event.</summary>
    public void landing() => Play(landingSound);

    void ReadStick()
    {
        horizontal = FullStick * Input.Axis(Axes.Horizontal);
        vertical = isAutoMove ? FullStick : FullStick * Input.Axis(Axes.Vertical);
        if (isAutoMove && horizontal != 0)
            SetAutoMove(false);
    }

    void SetAutoMove(bool on)
    {
        isAutoMove = on;
        OwnHud?.AutoMove.Image?.Color = on ? Color.Yellow : Color.White;
        if (on)
        {
            tempWeaponArrayIndex = currWeaponArrayIndex;
            if (!currentWeapon.IsEmpty)
                PutWeaponsAway();
        }
        else if (tempWeaponArrayIndex != NoSlot)
        {
            TakeInHand(tempWeaponArrayIndex);
        }
    }

    void ReadStance()
    {
        (_speed, _strafe) = (vertical, horizontal);
        SetJump(_jump = Input.Held(Buttons.Jump));
        SetCrouch();
    }

    void SetCrouch()
    {
        if (Input.Pressed(Buttons.Crouch))
            SetCrouch(_crouch = !_crouch);
    }

    void BlendRun()
    {
        // Running adds only to a direction that is pushed, or a soldier who stood still would set off by himself.
        t = Maths.Clamp01(t + (_run && horizontal == 0 && vertical != 0 ? Time.Delta : -Time.Delta));
        x = Maths.Clamp01(x + (_run && vertical == 0 && horizontal != 0 ? Time.Delta : -Time.Delta));
        _speed += t * MathF.Sign(vertical);
        _strafe += x * MathF.Sign(horizontal);
    }

    void LookAround()
    {
        if (lookaroundReturn)
        {
            _camControl.x = Maths.SmoothDampAngle(_camControl.x, TempX, ref a, LookReturnSmoothing, Time.Delta);
            _camControl.y = Maths.SmoothDampAngle(_camControl.y, TempY, ref b, LookReturnSmoothing, Time.Delta);
        }
        if (canRotate && Input.Pressed(Buttons.LookAround))
            (lookAround, TempX, TempY) = (true, _camControl.x, _camControl.y);
        if (canRotate && !atWall && !lookAround)
            TurnWithCamera();
        if (lookAround && Input.Released(Buttons.LookAround))
        {
            lookaroundReturn = true;
            CallLater(nameof(SetLookAroundReturnDone), LookReturnSeconds);
        }
    }

    void TurnWithCamera() =>
        Transform.EulerAngles = Vector3.Up * Maths.LerpAngle(Transform.EulerAngles.Y, _camControl.x, Time.Delta * BodyTurnRate);

    void AdjustAimHeight() =>
        rotY = rifleAiming ? 0 : Math.Clamp(rotY + Input.Axis(Axes.TouchVertical) * Time.Delta * AimYSpeed, -1, 1);

    void Move()
    {
        moveDirection.Y = gravity == 0 ? -_fallingSpeed : MathF.Max(moveDirection.Y - gravity * Time.Delta, -TerminalSpeed);
        if (!_charCtrl.Enabled)
            return;
        var drift = _animator.ApplyRootMotion ? Vector3.Zero : new Vector3(horizontal, 0, vertical) * DriftPerSecond;
        moveDirection = Transform.ToWorldDirection(drift) with { Y = moveDirection.Y };
        if (!_animator.ApplyRootMotion || _animator.CurrentState(JumpLayer).ShortNameHash != JumpState)
            _charCtrl.Move(moveDirection * Time.Delta);
    }

    void DriveAnimator()
    {
        _animator.SetFloat(AnimatorParameters.Speed, _speed);
        _animator.SetFloat(AnimatorParameters.Strafe, _strafe);
        _animator.SetFloat(AnimatorParameters.AimHeight, rotY);
        SetGlider(_glider);
        if (currBike != null)
            _animator.SetFloat(AnimatorParameters.BikeSpeed, vertical * BikeSpeedPerStick);
    }

    void AimOffsetChange()
    {
        aimOffsetValue = Maths.Lerp(aimOffsetValue, horizontal == 0 && vertical == 0 ? 0 : WalkingSpread, 0.5f);
        OwnHud?.AimOffset(aimOffsetValue);
    }
}
