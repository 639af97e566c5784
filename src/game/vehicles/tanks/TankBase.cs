/*
 * Runs a tank's life from boarding to wreck. OnUpdate either waits for this client's Candidate to
 * press the button, and then calls TakeIn, or calls Drive until the driver gets out or dies, and
 * then PutOut. Both do the shared work on camera, HUD and Driver, and leave seating and parking to
 * the subclass through Admit and Release. Subclasses take the damage, store it through TankHp and
 * call BlowUp when none is left.
 */
using LastIsle.Game.Frontend;
using LastIsle.Game.Hud;
using LastIsle.Game.Legacy;
using LastIsle.Game.Match;
using LastIsle.Game.Player;

namespace LastIsle.Game.Vehicles;

/// <summary>
/// What the online and the solo tank share: boarding, leaving and being wrecked. Its first child is its turret.
/// </summary>
public abstract partial class TankBase : Component, ITriggerListener, IBlastTarget
{
    /// <summary>
    /// Leaves only the turn about the upright axis free, so a driven tank cannot tip over.
    /// </summary>
    public const FrozenAxes KeptLevel = FrozenAxes.RotationX | FrozenAxes.RotationZ;

    const float DangerHp = 50;
    const float CameraDistance = 10;

    /// <summary>Who finds no room beside the tank gets out on top of it.</summary>
    const float HatchHeight = 3.1f;

    public float tankHp, tankMaxHp;

    /// <summary>Where the driver gets out.</summary>
    public Transform playerPos = null!;
    public Transform cameraLookPos = null!;

    /// <summary>The explosion and the wreck.</summary>
    public Template BombObj = null!;
    /// <summary>
    /// Somebody drives the tank, perhaps on another client, whereas Driver is set only where the
    /// driver is this client's soldier.
    /// </summary>
    public bool drived;

    protected Body rb = null!;
    protected AudioSource tankAudio = null!;

    /// <summary>This client's soldier, while he drives.</summary>
    public LegacySoldier? Driver { get; private set; }

    public float TankHp
    {
        get => tankHp;
        // The bar and the warning belong to the driver, so they change only while Driver is set.
        // Health of 300 out of 400 fills the bar to 0.75; the warning goes by points, from 50
        // down, and PutOut clears it.
        set
        {
            tankHp = value;
            if (Driver == null)
                return;
            Hud.carHP.FillAmount = Maths.Clamp01(value / tankMaxHp);
            if (value <= DangerHp)
                Hud.SetDangerOn();
        }
    }

    /// <summary>This client's soldier, while he stands by and may get in.</summary>
    protected abstract LegacySoldier? Candidate { get; }

    protected static HudController Hud => HudController.Instance!;

    public abstract void takeTankDamage(float damage);

    public abstract void TakeBlast(DamagePackage blast);

    public abstract void OnTriggerEnter(Collider other);

    public abstract void OnTriggerExit(Collider other);

    /// <summary>Seats the soldier and starts the tank.</summary>
    protected abstract void Admit(LegacySoldier soldier);

    /// <summary>Frees the soldier, who already stands outside, and parks the tank.</summary>
    protected abstract void Release(LegacySoldier soldier);

    protected override void OnCreate()
    {
        (rb, tankAudio) = (Require<Body>(), Require<AudioSource>());
        float volumValue = Store.GetFloat(StoredKeys.Volume, 1);
        (tankAudio.Volume, tankAudio.Loop, tankAudio.Enabled) = (volumValue, true, false);
        TankHp = tankMaxHp;
    }

    protected override void OnUpdate()
    {
        // Without a match controller the pattern counts as not paused, so a driven tank is still
        // heard.
        tankAudio.Enabled = drived && MatchControllerBase.Current is not { isPause: true };
        if (Driver is not { } driver)
        {
            bool mayBoard = !drived && MatchControllerBase.Current is { isBegin: true };
            if (mayBoard && Input.Pressed(Buttons.Drive) && Candidate is { isDrive: false } soldier)
                TakeIn(soldier);
            // Driving starts on the next frame, so the press that boards is not also read as
            // driving input.
            return;
        }
        Drive(driver);
        if (Input.Pressed(Buttons.EndDrive))
            AudioClipManager.Instance?.PlayClick();
        // Checked after Drive, so a driver who dies in it, as by falling into the abyss, is put
        // out in the same frame.
        if (Input.Pressed(Buttons.EndDrive) || driver.isDeath)
            PutOut(driver);
    }

    protected void SetDriven(bool driven) => (drived, rb.Frozen) = (driven, driven ? KeptLevel : FrozenAxes.All);

    /// <summary>
    /// Driver is cleared first, which stops OnPhysicsStep from driving the body and TankHp from
    /// touching the HUD. The soldier is moved before Release, which counts on him being outside. A
    /// dead soldier gets no panel back, and a wreck is not offered again.
    /// </summary>
    protected void PutOut(LegacySoldier soldier)
    {
        (Driver, tempSpeed, realSpeed, x) = (null, 0, 0, 0);
        soldier.Transform.Position = FindExit();
        Release(soldier);
        Show(soldier.lookPos, LegacySoldier.GroundDistance);
        Hud.SetDangerOff();
        Hud.SetTankFireButtonOff();
        Hud.SetDrivePanelOff();
        if (soldier.isDeath)
            return;
        Hud.SetplayerPanelOn();
        if (tankHp > 0 && Candidate == soldier)
            Hud.OfferTank();
    }

    /// <summary>Throws the driver out, hurt, and leaves the wreck.</summary>
    protected void BlowUp()
    {
        if (Candidate != null)
            Hud.SetDriveButtonOff();
        if (Driver is { } driver)
        {
            // He must be out before the tank is removed, and before the damage, since PutOut gives
            // the player panel back only to a living soldier.
            PutOut(driver);
            driver.TakeDamage(LegacySoldier.BlastDamage);
        }
        // The wreck takes the pose of the visible hull, which is tilted to the ground, and not
        // that of the level body.
        var hull = Require<TankTracks>().hull;
        BombObj.Create(hull.Position, hull.Rotation);
    }

    static void Show(Transform target, float distance)
    {
        Viewpoint.Follow(target);
        PlayerCamera.Instance!.distance = distance;
    }

    void TakeIn(LegacySoldier soldier)
    {
        AudioClipManager.Instance?.PlayClick();
        (Driver, y) = (soldier, Turret.EulerAngles.Y);
        // Not idle: with Driver now set, the setter fills the bar and shows the warning if the
        // tank was already damaged.
        TankHp = tankHp;
        Admit(soldier);
        Show(cameraLookPos, CameraDistance);
        Hud.SetDriveButtonOff();
        Hud.SetplayerPanelOff();
        Hud.SetDrivePanelOn();
        Hud.SetTankFireButtonOn();
    }

    /// <summary>
    /// Looks for ground beside the tank from hatch height: for a tank at height 10 it goes sideways
    /// at 13.1 to above playerPos, then down. A wall on the way, or no ground below, leaves the
    /// hatch itself as the exit. Soldiers do not count as obstacles.
    /// </summary>
    Vector3 FindExit()
    {
        var solid = LayerMask.Castable.Without(Layers.Player);
        var hatch = Transform.Position + Vector3.Up * HatchHeight;
        var beside = playerPos.Position with { Y = hatch.Y };
        return !Physics.Linecast(hatch, beside, out _, solid, ignoring: Transform)
            && Physics.Raycast(beside, Vector3.Down, out var ground, mask: solid, ignoring: Transform) ? ground.Point : hatch;
    }
}
