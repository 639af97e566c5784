namespace LastIsle.Game.Player;

public sealed partial class CharacterControl
{
    /// <summary>The name of the objects that give cover; each one's forward points into its wall.</summary>
    public const string CoverName = "wall";

    const float CoverReach = 1.3f;
    const float SlideRadius = 2, SlideClearance = 0.3f, SlideReach = 10, ShortestSlide = 5;
    const float RedrawSeconds = 0.5f;

    public bool atWall, wallUsingRifle, _canSlideToCover;
    public float currentWallAngleY;

    /// <summary>The wall that is near enough to take cover at.</summary>
    public SceneObject? currentWall;

    void TestSlideToCover()
    {
        // The sphere is lifted clear of the ground, which it would otherwise meet first.
        var centre = Transform.Position + Vector3.Up * (SlideRadius + SlideClearance);
        _canSlideToCover = Input.Pressed(Buttons.Action)
            && Physics.SphereCast(centre, SlideRadius, Transform.Forward, out var hit, SlideReach, ignoring: Transform)
            && hit.Object.Name == CoverName
            && Vector3.Distance(hit.Point, Transform.Position) > ShortestSlide;
        SetSlideToCover(_canSlideToCover);
    }

    void UseCover()
    {
        FindCover();
        AtWall();
        if (atWall && usingRifle)
            AtWallAim();
    }

    void FindCover()
    {
        currentWall = _charCtrl.Enabled && Cast(WaistRay, CoverReach, out var hit) && hit.Object.Name == CoverName
            ? hit.Object
            : null;
        if (atWall && currentWall == null)
            StepOutOfCover();
    }

    void AtWall()
    {
        if (!currentWall.Exists())
            return;
        bool action = Input.Pressed(Buttons.Action);
        if (atWall || action)
        {
            currentWallAngleY = currentWall.Transform.EulerAngles.Y;
            Transform.Rotation = Quaternion.Euler(0, currentWallAngleY, 0);
        }
        if (action && !atWall)
            StepIntoCover();
        else if (action && !rifleAiming)
            StepOutOfCover();
    }

    void AtWallAim()
    {
        if (Input.Pressed(Buttons.Aim))
            SetAiming(rifleAiming = !rifleAiming);
    }

    void SetInCover(bool covered) => SetAtThewall(atWall = covered);

    void StepIntoCover()
    {
        SetInCover(true);
        SetAiming(rifleAiming = false);
        LeaveScope();
        _camControl.aiming = false;
    }

    void StepOutOfCover()
    {
        SetInCover(false);
        StartRoutine(LeaveWall());
    }

    Routine LeaveWall()
    {
        // Noted only here, so that ducking back in before the gun is redrawn does not lose it.
        wallUsingRifle |= usingRifle;
        if (usingRifle)
            _netChar.NetHideAllWeapon();
        yield return Wait.Seconds(RedrawSeconds);
        if (wallUsingRifle && alive && currWeaponArrayIndex != NoSlot)
            TakeInHand(currWeaponArrayIndex);
        wallUsingRifle = false;
    }
}
