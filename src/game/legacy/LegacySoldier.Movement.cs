/*
 * Moves and turns the soldier of this client in physics steps, and draws his figure smoothly
 * between them. Each step reads the axes into horizontal and vertical, which the descent and the
 * crosshair's spread use too, then sinks or walks him and turns him to the camera unless he is
 * looking around. What the step changed is kept in lastStep and lastTurn, from which
 * ShowBetweenSteps places the figure.
 */
namespace LastIsle.Game.Legacy;

// Walking, running, jumping and looking around.
public abstract partial class LegacySoldier
{
    public const float RunFactor = 1.2f;
    public const float StepHeight = 0.3f, SteepestSlope = 45;

    const float GroundedGraceSeconds = 0.5f;
    const float TurnSeconds = 0.2f;
    const float LookAroundGain = 4;

    public float moveSpeed;

    /// <summary>The lift in each physics step of a jump.</summary>
    public float jumpSpeed;
    public bool isGround, isJump, isStandJump, lookAround;

    /// <summary>
    /// The running and the walking pace; moveSpeed holds whichever is in force, and Run tells by
    /// comparing them whether he still has to slow down.
    /// </summary>
    float fastMoveSpeed, tempMoveSpeed;
    float horizontal, vertical;
    float fallTimer;

    /// <summary>The facing, and the rate at which it is changing.</summary>
    float y, a;

    Vector3 lastStep;
    float lastTurn;

    public void SetJumpOn() => AllowAnySlope(isJump = true);

    public void SetStandJumpOn() => AllowAnySlope(isStandJump = true);

    public void SetJumpDown() => EndJump(ref isJump);

    public void SetStandJumpDown() => EndJump(ref isStandJump);

    protected override void OnPhysicsStep()
    {
        if (!IsMine || isDrive || isDeath)
            return;
        // Taken before any movement, so that lastStep is the way he really went, walls included,
        // and not the way he was asked to go.
        var (from, facedBefore) = (Transform.Position, y);
        (horizontal, vertical) = (Input.Axis(Axes.Horizontal), Input.Axis(Axes.Vertical));
        if (IsDescending)
            Descend();
        else
            Walk();
        if (!lookAround)
            FaceCamera();
        (lastStep, lastTurn) = (Transform.Position - from, Maths.AngleDelta(facedBefore, y));
    }

    void TestGround()
    {
        if (player.IsGrounded)
        {
            (isGround, fallTimer) = (true, 0);
        }
        else if (!IsDescending)
        {
            // Off the ground he still counts as grounded for half a second, so a short drop does
            // not change isGround.
            fallTimer += Time.Delta;
            isGround = fallTimer < GroundedGraceSeconds;
        }
    }

    void Walk()
    {
        Run();
        // Must come after Run, which replaces the axes with straight ahead while the button is
        // held.
        var moveDirection = Transform.ToWorldDirection(new Vector3(horizontal, 0, vertical));
        playerAni.SetFloat(AnimatorParameters.Speed, MathF.Max(MathF.Abs(horizontal), MathF.Abs(vertical)));
        playerAni.SetFloat(AnimatorParameters.Strafe, horizontal);
        playerAni.SetFloat(AnimatorParameters.Advance, vertical * moveSpeed / tempMoveSpeed);
        // The button only starts the animation; the lift waits until isJump or isStandJump is set.
        if (Input.Pressed(Buttons.Jump) && !isJump)
            playerAni.SetBool(AnimatorParameters.Jump, true);
        if (isJump)
            player.Move(Vector3.Up * jumpSpeed);
        if (isStandJump)
            player.Move((Vector3.Up + moveDirection.Normalized) * jumpSpeed);
        player.MoveOnGround(moveDirection * moveSpeed);
        playerAni.SetBool(AnimatorParameters.IsGround, isGround);
    }

    void Run()
    {
        if (Input.Held(Buttons.Fast))
        {
            (moveSpeed, horizontal, vertical) = (fastMoveSpeed, 0, 1);
            // Repeated on each step of the run, while RaiseWeapon comes once, as moveSpeed is then
            // back at the walking pace.
            LowerWeapon();
        }
        // Asked of the speed, because the button may have come up while he sat in a tank.
        else if (moveSpeed != tempMoveSpeed)
        {
            moveSpeed = tempMoveSpeed;
            RaiseWeapon();
        }
    }

    void FaceCamera()
    {
        y = Maths.SmoothDampAngle(y, playerCamera.Transform.LocalEulerAngles.Y, ref a, TurnSeconds, Time.Delta);
        Transform.Rotation = Quaternion.Euler(0, y, 0);
    }

    void LookAround()
    {
        if (Input.Held(Buttons.LookAround) && !IsDescending)
        {
            (lookAround, canShoot) = (true, false);
            Rig.turnSpeed = cameraTurnspeed * LookAroundGain;
            Hud.SetAimOff();
        }
        else if (lookAround)
        {
            (lookAround, canShoot) = (false, IsArmed);
            Rig.turnSpeed = cameraTurnspeed;
            Hud.SetAimOn();
            // Starts from where the body faces, with the camera brought behind it, or FaceCamera
            // would swing him round to wherever he had looked.
            y = Transform.LocalEulerAngles.Y;
            // The rig stands on the far side of what it looks at.
            Rig.x = y + 180;
        }
    }

    /// <summary>
    /// A frame holds now one physics step and now two, which would make the figure and the camera on it judder.
    /// </summary>
    void ShowBetweenSteps()
    {
        // With a blend of 0.25 the figure is drawn three quarters of the last step behind the
        // body, and at 1 right on it.
        float behind = 1 - Time.PhysicsBlend;
        Figure.Position = Transform.Position - lastStep * behind;
        Figure.LocalRotation = Quaternion.Euler(0, -lastTurn * behind, 0);
    }

    void AllowAnySlope(bool jumping) => (player.StepOffset, player.SlopeLimit) = jumping ? (0, 90) : (StepHeight, SteepestSlope);

    void EndJump(ref bool jumping)
    {
        AllowAnySlope(jumping = false);
        playerAni.SetBool(AnimatorParameters.Jump, false);
    }
}
