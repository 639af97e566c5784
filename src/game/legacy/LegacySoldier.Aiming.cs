namespace LastIsle.Game.Legacy;

// The zoom, the scope and the crosshair.
public abstract partial class LegacySoldier
{
    public const float NormalView = 60;

    const float AimedView = 40, ScopedView = 6;
    const float ScopedTurnGain = 0.1f;
    const int ScopePicture = 2;

    /// <summary>How far the crosshair spreads, and by how much it gets there in a frame.</summary>
    static readonly (float Target, float Step) FiringSpread = (15, 5), MovingSpread = (5, 3), RestingSpread = (0, 1.5f);

    public float aimOffsetValue;
    public bool isAim;

    /// <summary>The crosshair rests on a target: it is coloured, and the gun may fire by itself.</summary>
    public bool isAimEnemy, autoFire;
    public bool ifAutoFire = true;

    Ray fireRay => playerCamera.CentreRay;

    bool IsScoped => isAim && playerCamera.FieldOfView == ScopedView;

    /// <summary>Whether a gun that points at this fires by itself.</summary>
    protected virtual bool IsPrey(string tag) => tag == Tags.Enemy || IsEnemyHead(tag);

    protected virtual bool ColoursCrosshair(string tag) => IsPrey(tag);

    // No soldier of the other kind is ever in the same match, so any "Head" is an opponent's.
    protected static bool IsEnemyHead(string tag) => tag is Tags.EnemyHead or Tags.Head;

    void SetAim()
    {
        if (!Input.Pressed(Buttons.Aim))
            return;
        Click();
        if (isAim)
            StopAiming();
        else
            StartAiming(throughScope: ClassInUse == FireClass.Scoped && ModelInUse.IsActive);
    }

    void StartAiming(bool throughScope)
    {
        isAim = true;
        playerCamera.FieldOfView = throughScope ? ScopedView : AimedView;
        Hud.SetLookAroundOff();
        if (!throughScope)
            return;
        Rig.turnSpeed = cameraTurnspeed * ScopedTurnGain;
        Hud.SetAimOff();
        Hud.SetAimPanelOn(ScopePicture);
    }

    void StopAiming()
    {
        (isAim, playerCamera.FieldOfView, Rig.turnSpeed) = (false, NormalView, cameraTurnspeed);
        Hud.SetLookAroundOn();
        Hud.SetAimOn();
        Hud.SetAimPanelOff();
    }

    /// <summary>Against the open sky there is nothing to fire at, or the gun would empty itself into it.</summary>
    void ProbeAim()
    {
        if (!CastAhead(fireDistance, out var hit))
        {
            autoFire = isAimEnemy = false;
            return;
        }
        string tag = hit.Collider.Object.Tag;
        autoFire = IsPrey(tag) && ifAutoFire && !isDrive;
        isAimEnemy = ColoursCrosshair(tag);
    }

    bool CastAhead(float reach, out CastHit fireHit) => Physics.Raycast(fireRay, out fireHit, reach, ignoring: Transform.Root);

    void SpreadCrosshair()
    {
        var (target, step) = isShoot && !isMeleeAttack ? FiringSpread
            : isShoot || (horizontal == 0 && vertical == 0) ? RestingSpread
            : MovingSpread;
        aimOffsetValue = Maths.MoveTowards(aimOffsetValue, target, step);
        Hud.AimOffset(aimOffsetValue);
        Hud.AimColorChange(isAimEnemy);
    }
}
